namespace Marrowgale.Playtest;

/// <summary>Poses one area of the game for its pictures. The gallery finds every subclass by itself.</summary>
abstract class GalleryScene
{
    /// <summary>The class's name in lower case without "Scene"; the names of its pictures start with it.</summary>
    public string Name => GetType().Name.Replace("Scene", "").ToLowerInvariant();

    public abstract void Shoot(Studio studio);
}
