using System.Globalization;
using Quoxvale;

namespace VideoPoker;

/// <summary>What the video-poker screens share: the machines, the coin values, money texts, pictures and sounds.</summary>
public static class PokerCF
{
    public const string SoundPath = "VideoPoker/Sound/";
    public const string VPAtlasPath = "VideoPoker/Sprite/Atlas/";
    public const string VPLevelMapSpritePath = "VideoPoker/Sprite/LevelMap/";
    public const string FaceSheet = "BigPoker";
    public const string BackSheet = "PokerBackground";

    const string OtherMachine = "Other";
    const int CentsPerDollar = 100;

    /// <summary>The machines by class name, indexed by a lobby tile's level. The last entry has none.</summary>
    public static readonly List<CTuple<string, Paytable?>> Paytables =
    [
        .. Machines.CreateAll().Select(machine => CTuple.Create<string, Paytable?>(machine.GetType().Name, machine)),
        CTuple.Create<string, Paytable?>(OtherMachine, null),
    ];

    /// <summary>The machines in an order that mixes their families.</summary>
    public static readonly string[] UsedLevelIds =
    [
        nameof(PTJacksOrBetter), nameof(PTDeucesWild), nameof(PTBonusPoker), nameof(PTJokerPoker), nameof(PTAllAmerican),
        nameof(PTTensOrBetter), nameof(PT2WaysRoyal), nameof(PTWhiteHotAces), nameof(PTDoubleDoubleBonusPoker),
        nameof(PTBonusDeucesWild), nameof(PTTripleDoubleBonusPoker), nameof(PTSuperDoubleDoubleBonusPoker),
        nameof(PTDoubleBonusPoker), nameof(PTDeucesAndJokerPoker), nameof(PTDoubleBonusDeucesWild), nameof(PTTripleDoubleDrawPoker),
        nameof(PTSuperBonusDeucesWild), nameof(PTDoubleDoubleBonusPokerPlus), nameof(PTDoubleDoubleDrawPoker),
        nameof(PTDoubleJackpotPoker), nameof(PTBonusPokerDeluxe), nameof(PTTripleDeucesWild), nameof(PTDoubleDoubleAcesAndFaces),
        nameof(PTTripleBonusPokerPlus), nameof(PTAcesAndFaces), nameof(PTSuperDoubleBonus), nameof(PTJokerPokerAcesOrBetter),
        nameof(PTRoyalAcesBonusPoker), nameof(PTBonusDrawPoker), nameof(PTDoubleDeucesWild), nameof(PTLooseDeuces),
        nameof(PTSuperAcesBonusPoker), nameof(PTTripleBonusPoker), nameof(PTUltraBonusPoker), nameof(PTDoubleBonusDrawPoker),
        nameof(PTAcesAndEights), nameof(PTDoubleJokerPoker), nameof(PTBlackJackBonusPoker), nameof(PTDoubleAcesAndFaces),
        OtherMachine,
    ];

    /// <summary>The coin values in cents. One cent is one coin of the wallet.</summary>
    public static readonly int[] BetCounts = [1, 5, 25, 50, 100, 200, 500, 1000, 2000, 5000, 10000, 20000, 50000, 100000, 200000, 500000];

    /// <summary>Seconds between two cards turning, by speed.</summary>
    public static readonly float[] FlipInttervals = [0.2f, 0.1f, 0.05f];

    public static float FlipInterval =>
        PlayerGOD.r.FlipSpeedIndex is var speed and >= 0 && speed < FlipInttervals.Length ? FlipInttervals[speed] : FlipInttervals[0];

    /// <summary>Coins as cents or dollars: "25¢", "$1.5", "$1000", or as a money string "$1,000".</summary>
    public static string GetBetString(long number, bool isMoneyString)
    {
        if (number < CentsPerDollar)
            return number.ToString(CultureInfo.InvariantCulture) + "¢";
        var (dollars, cents) = Math.DivRem(number, CentsPerDollar);
        var whole = isMoneyString ? dollars.ToMoneyStr() : dollars.ToString(CultureInfo.InvariantCulture);
        return cents == 0 ? $"${whole}" : $"${whole}.{cents:00}".TrimEnd('0');
    }

    /// <summary>Backs count from 1. A damaged setting gets the nearest one, so that cards never turn invisible.</summary>
    public static Sprite? LoadPokerBack(int index) =>
        ResourceManager.I.LoadMulitSprite(VPAtlasPath, BackSheet, $"{Math.Clamp(index, 1, ColorThemeUICtrl.MaxPokerBackCount)}");

    /// <summary>The face of a card number; none for an empty place.</summary>
    public static Sprite? LoadPokerFace(int poker) =>
        poker == VPPokerCtrl.NoCard ? null : ResourceManager.I.LoadMulitSprite(VPAtlasPath, FaceSheet, FaceName(poker));

    public static string FaceName(int poker) => $"{poker / 10}_{poker % 10}";

    public static Sprite? LoadLevelMapSprite(int level) => ResourceManager.I.LoadAsset<Sprite>(VPLevelMapSpritePath, $"{level}");

    public static void PlaySound(string? name) => Play(name, isLoop: false, isStop: false);

    public static void PlayMusic(string? name, bool istop = false) => Play(name, isLoop: true, istop);

    public static void StopMusic(string? name) => Play(name, isLoop: true, isStop: true);

    static void Play(string? name, bool isLoop, bool isStop)
    {
        if (!name.IsEmpty())
            SoundManager.I.PlaySound(SoundPath + name, isLoop, isStop);
    }
}
