namespace Marrowgale.Game;

/// <summary>The pieces that one map is built from. A piece that is listed twice is twice as common.</summary>
/// <param name="Seed">Decides the layout, which is the same in every run.</param>
/// <param name="Patches">The numbers of the broad, soft decals, which lie beneath the <paramref name="Details"/>.</param>
/// <param name="Rails">The heights at which tracks cross the map, in world units.</param>
public sealed record MapTheme(
    string Folder,
    int Seed,
    int[] Patches,
    int[] Details,
    MapPiece[] Obstacles,
    MapPiece[] Rim,
    float[] Rails
)
{
    static readonly MapPiece Rim1 = new("rim_1", new(85, 125)),
        Rim2 = Rim1 with { Name = "rim_2" },
        Rim3 = Rim1 with { Name = "rim_3" };
    static readonly MapPiece DeadTree = new("obstacle_1", new(100, 172), 42);
    static readonly MapPiece Crystals = new("obstacle_1", new(85, 120), 52);

    public static MapTheme Forest { get; } =
        new(
            "forest",
            Seed: 3,
            Patches: [6, 8],
            Details: [1, 2, 3, 1, 2, 4, 1, 2, 5, 1, 2, 7],
            Obstacles:
            [
                DeadTree,
                new("obstacle_2", new(75, 88), 48),
                new("obstacle_3", new(82, 112), 50),
                DeadTree,
                new("obstacle_4", new(84, 86), 56),
                new("obstacle_5", new(75, 106), 50),
            ],
            Rim: [Rim1, Rim3, Rim1, Rim3, Rim1, Rim3, Rim2],
            Rails: []
        );

    public static MapTheme Mine { get; } =
        new(
            "mine",
            Seed: 8,
            Patches: [4, 6],
            Details: [1, 2, 3, 1, 7, 2, 5, 1, 8, 3, 7],
            Obstacles:
            [
                Crystals,
                new("obstacle_2", new(85, 100), 54),
                new("obstacle_3", new(75, 122), 52),
                Crystals,
                new("obstacle_4", new(85, 128), 58),
                new("obstacle_5", new(88, 96), 60),
            ],
            Rim: [Rim1, Rim2, Rim3],
            Rails: [-7.6f, -1.7f, 6.2f]
        );

    public string PathOf(string name) => $"maps/{Folder}/{name}";
}
