/*
 * Keeps a tile's row and column and places its node 64 units apart per index; setIndexInfo changes
 * both, so they stay in step.
 */
namespace Marrowgale.Game;

/// <summary>One tile of an endless map.</summary>
public sealed class GameMapGrid : Component
{
    const float Side = 64;

    int row,
        col;

    public void init(int row, int col) => setIndexInfo(row, col);

    public void setIndexInfo(int row, int col)
    {
        (this.row, this.col) = (row, col);
        Node.At(row * Side, col * Side);
    }

    public int getRow() => row;

    public int getCol() => col;
}
