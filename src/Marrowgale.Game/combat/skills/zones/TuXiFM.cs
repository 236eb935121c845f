namespace Marrowgale.Game;

/// <summary>Tu xi, the gale: darts along the hero's way, whose eddies hasten the hero.</summary>
public sealed class TuXiFM : SteeredFireManager;
