namespace Marrowgale.Game;

/// <summary>A store cell, which offers one product of the catalogue.</summary>
public abstract class ProductGrid : Component
{
    public required Image icon;

    /// <summary>Set before the cell is first shown.</summary>
    public StoreProductInfo info { get; private set; } = null!;

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    public void init(StoreProductInfo info)
    {
        this.info = info;
        updateIcon();
        Draw();
    }

    public virtual void updateIcon() => icon.Picture = SpriteManager.Instance.getStoreIconSprite(info.icon);

    protected abstract void Draw();
}
