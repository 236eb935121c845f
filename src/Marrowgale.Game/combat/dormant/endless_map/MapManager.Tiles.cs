/*
 * Creates the missing tiles of a three by three block of indexes, worked out from the hero's
 * position, whenever checkPlayerPos runs. The search through mapGridList keeps an index pair from
 * being laid twice, so each new tile must be added to it. Nothing here removes tiles, so the list
 * only grows.
 */
namespace Marrowgale.Game;

// Tiles laid around the hero, for an endless map. Both of ours have a rim.
public sealed partial class MapManager
{
    public readonly List<GameMapGrid> mapGridList = [];
    public Template mapGridTemplate = new(() => new GameMapGrid().OnNode());

    public void checkPlayerPos()
    {
        if (Player.Instance?.Node.LocalPosition is not { } hero)
            return;
        int cx = (int)MathF.Ceiling(hero.X / 128),
            cy = (int)MathF.Ceiling(hero.Y / 128);
        for (int row = cx - 2; row <= cx; row++)
        for (int col = cy - 2; col <= cy; col++)
        {
            if (hasMapGridByIndexInfo(row, col))
                continue;
            Log.Debug($"创建 mapGrid  {row}  ,  {col}");
            var tile = mapGridTemplate.Create<GameMapGrid>(Node);
            tile.init(row, col);
            mapGridList.Add(tile);
        }
    }

    public bool hasMapGridByIndexInfo(int row, int col) =>
        mapGridList.Exists(tile => tile.getRow() == row && tile.getCol() == col);
}
