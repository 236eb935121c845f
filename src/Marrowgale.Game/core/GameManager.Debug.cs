namespace Marrowgale.Game;

// A developer's overrides of how a run starts. Only a debug build heeds them, and zero or empty changes nothing.
public sealed partial class GameManager
{
    /// <summary>Extra skills to start with.</summary>
    public readonly List<PlayerSkillId> playerSkills = [];

    /// <summary>The levels of <see cref="playerSkills"/>, by position.</summary>
    public readonly List<int> skillLevels = [];

    /// <summary>Where the battle clock starts.</summary>
    public int time;
    public int level;
    public int hp;
    public int hpMax;
    public int boxAmount;
    public PlayerSkillId defaultSkill;
    public int defaultSkillLevel;
    public bool invincible;

    // Spare slots for experiments, which the game does not read.
    public Template? gameTemplate;
    public Template? testMonsterTemplate;
    public Material? dissMaterial;
    public Material? normalMaterial;
}
