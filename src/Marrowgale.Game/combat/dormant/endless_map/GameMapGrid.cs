namespace Marrowgale.Game;

/// <summary>One tile of an endless map.</summary>
public sealed class GameMapGrid : Component
{
    int row,
        col;

    public void init(int row, int col) => setIndexInfo(row, col);

    public void setIndexInfo(int row, int col)
    {
        (this.row, this.col) = (row, col);
        Node.At(row * 64, col * 64);
    }

    public int getRow() => row;

    public int getCol() => col;
}
