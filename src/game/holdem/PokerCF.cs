using ExcelReadCode;
using Quoxvale;

namespace Tessmoor;

/// <summary>Hold'em's asset folders, sounds and level table.</summary>
public sealed class PokerCF
{
    public const string AtlasPath = "Tessmoor/Sprite/Atlas/";
    public const string FaceSheet = "BigPoker";
    public const string RobotHeadPicPath = "Tessmoor/Sprite/HeadPic/";
    public const string LevelMapSpritePath = "Tessmoor/Sprite/LevelMap/";
    public const string SoundPath = "Tessmoor/Sound/";
    public const int HeadPicMaxCount = 100;

    /// <summary>The XP needed to leave each level, from level 1.</summary>
    static readonly int[] levelUpNeedXps =
    [
        100, 300, 500, 600, 800, 1000, 1200, 1400, 1400, 1600, 2000, 3000, 4000, 7000, 10_000,
        11_000, 12_000, 18_000, 20_000, 24_000, 27_000, 33_000, 50_000, 70_000, 80_000, 90_000, 100_000, 130_000, 155_000,
    ];

    // Not a static class only because the bus takes the class of static handlers as a type argument.
    PokerCF()
    {
    }

    /// <summary>The old and new level of each level-up since <see cref="AddListener"/>.</summary>
    public static List<CTuple<int, int>> LevelUpInfos { get; } = [];

    /// <summary>Whether a hand can be dealt at a level's table; one where it cannot is reported.</summary>
    public static bool CheckLevel(TexasGameLevelConfig level)
    {
        var fits = level is { PlayerCount: >= 2, SB: >= 1 } && level.BuyIn >= 2L * level.SB;
        if (!fits)
            Util.LogError($"Hold'em level {level.Level} needs two players, a small blind, and a buy-in that covers the big blind.");
        return fits;
    }

    public static Sprite? LoadPokerFace(int number) =>
        ResourceManager.I.LoadMulitSprite(AtlasPath, FaceSheet, $"{number / 10}_{number % 10}");

    public static Sprite? LoadRobotHeadPic(string index) => ResourceManager.I.LoadAsset<Sprite>(RobotHeadPicPath, index);

    public static Sprite? LoadLevelSprite(int level) => ResourceManager.I.LoadAsset<Sprite>(LevelMapSpritePath, $"{level}");

    public static void PlaySound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            SoundManager.I.PlaySound(SoundPath + name);
    }

    public static void PlayMusic(string name, bool istop = false) => SoundManager.I.PlaySound(SoundPath + name, isLoop: true, istop);

    public static void StopMusic(string name) => PlayMusic(name, istop: true);

    public static int GetLevelUpNeedXp(int nowlevel) => nowlevel < 1 ? 0 : levelUpNeedXps[Math.Min(nowlevel, levelUpNeedXps.Length) - 1];

    public static void AddLevelXp(int xp) => PDM.AddLevelXp(GetLevelUpNeedXp, xp);

    public static float NowLevelProgress() => PDM.NowLevelUpProgress(GetLevelUpNeedXp);

    public static void AddListener() => MessageManger.I.AddEvent<PokerCF>();

    [LocalMsgHander(ProjectMessage.PlayerLevelUp)]
    static void OnPlayerLevelUp(int id, object? msg)
    {
        if (msg is CTuple<int, int> levels)
            LevelUpInfos.Add(levels);
    }
}
