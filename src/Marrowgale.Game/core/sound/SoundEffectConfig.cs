/*
 * Names the resource paths that travel as the argument of the sound events. SoundEffectPlayer
 * takes such a path both to find the clip and as the key of its source, so code that stops or
 * pauses a sound must pass the same path that started it. The compiler copies constants into the
 * code that uses them.
 */
namespace Marrowgale.Game;

/// <summary>The resource paths of all clips.</summary>
public static class SoundEffectConfig
{
    public const string click = "Sound/click";
    public const string gameBGM = "Sound/gameBGM";
    public const string boxBGM = "Sound/boxBGM";
    public const string gameOver = "Sound/gameover";
    public const string monsterDie = "Sound/monsterDie";
    public const string pickGold = "Sound/pickgold";
    public const string pickExp = "Sound/pickexp";
    public const string pickHP = "Sound/pickhp";
    public const string upgrade = "Sound/upgrade";

    /// <summary>The swing of a blade.</summary>
    public const string DamascusKnife = "Sound/huidao";
    public const string AK1 = "Sound/AK1";
    public const string AK2 = "Sound/AK2";
    public const string RPG = "Sound/RPG";

    /// <summary>Lightning.</summary>
    public const string shanDian1 = "Sound/Shandian1";
    public const string shanDian2 = "Sound/Shandian2";

    /// <summary>A bomb hitting the ground.</summary>
    public const string zaDanLuoDi = "Sound/zadanluodi";
    public const string boom = "Sound/boom";
}
