namespace Marrowgale.Game;

public sealed partial class PlayerSkillManager
{
    static readonly Dictionary<PlayerSkillId, Type> skillClasses = [];

    /// <summary>The class that plays a skill; null for the ids that no weapon has.</summary>
    public static Type? getSkillTypeById(PlayerSkillId id) => skillClasses.GetValueOrDefault(id);
}
