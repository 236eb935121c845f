using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>The stats of one type of monster.</summary>
public sealed class MonsterInfo
{
    public MonsterId id;

    /// <summary>A multiple of the stage's monster hit points.</summary>
    public float hpPercent;

    /// <summary>World units a second, once the monster has been on screen.</summary>
    public float moveSpeed;

    /// <summary>A multiple of the stage's monster damage.</summary>
    public float damagePercent;
    public int def;
    public int exp;

    /// <summary>From 0 to 100, at which nothing knocks the monster back.</summary>
    public float repelResist;

    /// <summary>The monster is fetched back when it falls far behind.</summary>
    public bool outScreenResetPos;

    /// <summary>The skill classes, in the order in which they take turns.</summary>
    [JsonIgnore]
    public List<Type> skills = [];
    public List<MonsterAwardInfo>? awardInfos;
    public bool randomMove;
    public float randomMoveRefreshTargetPosInterval;

    /// <summary>The buffs that it is born with.</summary>
    public List<BuffId>? buffList;
    public List<MonsterTag> tags = [];

    /// <summary>The path of its template.</summary>
    public string res = "";

    public MonsterInfo() { }

    public MonsterInfo(
        MonsterId id,
        List<MonsterTag> tags,
        float hpPercent,
        float damagePercent,
        float moveSpeed,
        float repelResist,
        int exp,
        bool outScreenResetPos,
        string res,
        List<Type> skills,
        List<MonsterAwardInfo>? awardInfos,
        bool randomMove,
        float randomMoveRefreshTargetPosInterval,
        List<BuffId>? buffList
    )
    {
        this.id = id;
        this.tags = tags;
        this.hpPercent = hpPercent;
        this.damagePercent = damagePercent;
        this.moveSpeed = moveSpeed;
        this.repelResist = repelResist;
        this.exp = exp;
        this.outScreenResetPos = outScreenResetPos;
        this.res = res;
        this.skills = skills;
        this.awardInfos = awardInfos;
        this.buffList = buffList;
        this.randomMove = randomMove;
        this.randomMoveRefreshTargetPosInterval = randomMoveRefreshTargetPosInterval;
    }

    public bool isBoss() => tags.Contains(MonsterTag.Boss);
}
