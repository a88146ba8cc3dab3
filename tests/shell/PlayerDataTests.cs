/*
 * Checks what the player's saved data keeps through quits, kills, account switches and unreadable
 * text, and the limits on changing coins, gems, powers, levels and collections. Tests about saving
 * start the game several times on one SaveFolder; the others stay within a single run. Expected
 * totals build on a new player's 3000 coins, 30 gems and 16 powers. GameRecord is a small record
 * of its own, used to show that such records are saved and switched together with the player's.
 */
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.ShellTests;

public class PlayerDataTests
{
    const string LevelKey = SampleDataKey.KenoJackPotCount;

    [Fact]
    public void ClosingInTheFrameOfAChangeLosesNothing()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            // No frame runs after these changes, so the quit itself has to write all of them, the
            // small game record included.
            game.ReachLobby();
            PDM.ChangeCoin(777);
            PDM.SetLevelData(LevelKey, 3, 12345L);
            GameTaskMananger.I.UpdateByTaskType(QuestType.DaubTiles, 9);
            GameRecord.w.Score = 5;
        });
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal("3,777", game.TextOf("Coin/Count"));
            Assert.Equal((12345, 5), (PDM.GetLevelData<long>(LevelKey, 3), GameRecord.r.Score));
            Assert.Contains("\"Count\":9", PlayerGD.r.TaskInfo);
        });
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutAQuit()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.Wait(1);
            PDM.ChangeCoin(1);
            // Gives the game 17 frames to save by itself; the abrupt end that follows leaves no
            // quit to do it.
            game.Step(17);
        }, new() { EndAbruptly = true });
        Assert.Equal(3001, save.Play(_ => PlayerGD.r.CoinCount));
    }

    [Fact]
    public void NothingCrossesAnAccountSwitch() => Play.Run(game =>
    {
        PDM.ChangeCoin(500);
        PDM.SetLevelData(LevelKey, 1, 7L);
        GameRecord.w.Score = 5;

        PDM.ChangeAccount("Other");
        // Lets any delayed save run while the other account is active. If it wrote the guest's
        // values there, or the new values over the guest's, one of the two checks would fail.
        game.Step(20);
        Assert.Equal((3000, 0, 0), Holdings());
        PDM.ChangeAccount(ProjectDefine.GuestId);
        Assert.Equal((3500, 7, 5), Holdings());

        static (long, long, int) Holdings() => (PlayerGD.r.CoinCount, PDM.GetLevelData<long>(LevelKey, 1), GameRecord.r.Score);
    });

    [Fact]
    public void ADamagedRecordIsKeptAside() => Play.Run(game =>
    {
        const string damaged = """{"CoinCount":98765,"Diam""";
        // Drops the record in memory, so that the next access has to read the damaged text stored
        // below.
        PlayerGD.Clearn(true);
        AccountDataManager.SetString(SampleDataKey.playerGameDatakey, damaged);

        // The text breaks off, so nothing is taken from it, not even the readable 98765; the
        // player gets a new record's values.
        Assert.Equal((3000, 16), (PlayerGD.w.CoinCount, PlayerGD.r.GetPowerCount()));
        game.Step(20);
        game.ExpectProblem("is damaged");
        // The text is kept unchanged under the same key with ".damaged1" added.
        Assert.Equal(damaged, AccountDataManager.GetString(SampleDataKey.playerGameDatakey + ".damaged1"));
    });

    /// <summary>A value that cannot be read takes a new record's value; the rest of the record stands, and the text is kept aside.</summary>
    [Theory]
    [InlineData("\"CoinCount\":1e99", "coins", 3000)]
    [InlineData("\"CoinCount\":1e23", "coins", 3000)]
    [InlineData("\"CoinCount\":9223372036854775808", "coins", 3000)]
    [InlineData("\"CoinCount\":\"lots\"", "coins", 3000)]
    [InlineData("\"CoinCount\":1.5", "coins", 3000)]
    [InlineData("\"CoinCount\":null", "coins", 3000)]
    [InlineData("\"CoinCount\":[1]", "coins", 3000)]
    [InlineData("\"CoinCount\":{\"a\":1}", "coins", 3000)]
    [InlineData("\"CoinCount\":2.0", null, 2)]
    [InlineData("\"CoinCount\":\"12\"", null, 12)]
    [InlineData("\"CoinCount\":3000,\"PowerData\":[{\"Type\":1,\"Count\":\"lots\"},{\"Type\":2,\"Count\":4}]", "PowerData[0].Count", 3000)]
    [InlineData("\"CoinCount\":3000,\"UnLockCardCounts\":\"lots\"", "UnLockCardCounts", 3000)]
    public void OneUnreadableValueMendsOnlyItself(string coins, string? mended, long read) => Play.Empty(game =>
    {
        // Of the three opening braces the first is a literal one and the other two open the hole.
        // The inserted piece may bring further properties after the coins, as the PowerData cases
        // do.
        var stored = $$"""{{{coins}},"DiamonCount":77,"PlayerLevel":5,"IsInit":true}""";
        AccountDataManager.Init(ProjectDefine.GuestId);
        AccountDataManager.SetString(SampleDataKey.playerGameDatakey, stored);

        var player = PlayerGD.r;
        Assert.Equal((read, 77, 5, true), (player.CoinCount, player.DiamonCount, player.PlayerLevel, player.IsInit));
        // 2.0 and "12" can be read as whole numbers, so they count as sound: nothing is reported
        // and the test ends here.
        if (mended is null)
        {
            Assert.False(SaveTroubles.HasWaiting);
            return;
        }
        // Only the unreadable count falls to 0; the second power in the same list keeps its 4.
        if (mended == "PowerData[0].Count")
            Assert.Equal([0, 4], player.PowerData!.Select(power => power.Count));
        // Means most in the case that stores "lots" for this property; the other cases leave it
        // out, so it has its starting value anyway.
        Assert.Equal(new PlayerGD().UnLockCardCounts, player.UnLockCardCounts);
        Assert.Equal(stored, AccountDataManager.GetString(SampleDataKey.playerGameDatakey + ".damaged1"));
        game.ExpectProblem("is damaged");
        Assert.Contains($"could not be read: {mended} went back to what a new player starts with",
            SaveTroubles.Take()!.Parts.Single().Text);
    });

    [Fact]
    public void CoinsAndPowersStopAtZeroButGemsDoNot() => Play.Run(game =>
    {
        var coins = Heard.Listen(ProjectMessage.CoinCountChange);
        // One coin more than the player has, so it is refused without a change or a message.
        Assert.False(PDM.ChangeCoin(-3001));
        Assert.True(PDM.ChangeCoin(0));
        Assert.True(PDM.ChangeCoin(-1000, dealyBroadcaset: 0.2f));
        Assert.True(PDM.ChangeCoin(-2000, dealyBroadcaset: 0.2f));
        game.Wait(0.4f);
        // Each pair holds the balance before a change and the one when the message goes out. Both
        // messages are delayed until after the second change, so the first says 0 and not 2000.
        // The change of zero coins sends none.
        Assert.Equal([(3000, 0), (2000, 0)], coins.Changes);

        PDM.ChangeDiamon(-31);
        // 30 gems less 31: unlike coins, gems may go below zero.
        Assert.Equal(-1, PlayerGD.r.DiamonCount);

        // A new player has two of these, so taking three is refused and taking two leaves none.
        // The total then falls from 16 to 14.
        Assert.False(PDM.ChangePower(new(ItemType.DoubleXp, -3)));
        Assert.False(PDM.ChangePower(new(ItemType.TipNumber, -1)));
        Assert.True(PDM.ChangePower(new(ItemType.DoubleXp, -2)));
        Assert.Equal((0, 14), (PDM.GetPowerCount(ItemType.DoubleXp), PlayerGD.r.GetPowerCount()));
    });

    [Fact]
    public void VipLevelsNeedMoreThanTheirPointsAndXpGainsOneLevel() => Play.Run(game =>
    {
        var (vipRises, levelRises) = (Heard.Listen(ProjectMessage.OnVipLevelChange), Heard.Listen(ProjectMessage.PlayerLevelUp));
        PDM.AddVipPoint(100);
        // Exactly 100 points fill the bar but do not raise the level; it takes one more.
        Assert.Equal((0, 1f, "100/100"), (PlayerGD.r.VipLevel, PDM.GetVipProgress(), PDM.GetVipProgressString()));
        PDM.AddVipPoint(1401);
        // 1501 points in all pass several levels in one call, and the rise is announced once for
        // each of the three.
        Assert.Equal(3, PlayerGD.r.VipLevel);

        // 250 points exceed the 100 needed, but the extra condition says no, so the level stays
        // and the points are kept. The next call adds none and has no such condition: it gains one
        // level, and the surplus is dropped instead of buying a second.
        Assert.False(PDM.AddLevelXp(_ => 100, 250, other: _ => false));
        Assert.True(PDM.AddLevelXp(_ => 100, 0));
        Assert.Equal((2, 0), (PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount));
        game.Step(10);
        Assert.Equal((3, 1), (vipRises.Count, levelRises.Count));
    });

    [Fact]
    public void ACollectionStreakEndsAfterAGapOfMoreThanTwoDays() => Play.Run(game =>
    {
        PDM.SaveCollectRecord();
        Assert.False(PDM.TodayHaveRewward());
        // Exactly two days is still within the allowed gap, so the one collected day stands. The
        // extra minute below goes past it and empties the record.
        game.JumpClock(TimeSpan.FromDays(2));
        Assert.True(PDM.TodayHaveRewward());
        Assert.Single(PDM.GetCollectRecord());
        game.JumpClock(TimeSpan.FromMinutes(1));
        Assert.True(PDM.TodayHaveRewward());
        Assert.Empty(PDM.GetCollectRecord());
    });

    /// <summary>
    /// A leading 1 followed by 32 hex digits gives a file name made of those digits. Anything else
    /// gives null, so a code with path parts in it can never become a path.
    /// </summary>
    [Theory]
    [InlineData("10123456789abcdef0123456789abcdef", "0123456789abcdef0123456789abcdef.jpg")]
    [InlineData("1../../../../../../../../../secret", null)]
    [InlineData("1abc", null)]
    [InlineData("07", null)]
    public void OnlyADigestNamesAnAvatarFile(string code, string? file) => Assert.Equal(file, PCF.CustomHeadPicFileName(code));

    [Fact]
    public void ABuiltInAvatarNumberThatHasNoPictureShowsTheDefault() => Play.Run(game =>
    {
        game.ReachLobby();
        foreach (var (code, hasPicture) in new[] { ("07", true), ("00", false), ("0101", false), ("0-3", false) })
        {
            Sprite? shown = null;
            PCF.LoadHeadPic(sprite => shown = sprite, code);
            // Read straight after the call, so the picture has to be delivered before LoadHeadPic
            // returns. A callback that gets null and one that never runs both count as no picture.
            Assert.Equal(hasPicture, shown is not null);
        }
    });

    /// <summary>Stands for a record that one of the games keeps.</summary>
    sealed class GameRecord : PlayerDataBase<GameRecord>, IPlayerDataBase
    {
        public int Score;

        /// <summary>
        /// Loads under the same name that save writes to; if the two differed, the record would
        /// start afresh each time.
        /// </summary>
        public void init() => Set(Init(nameof(GameRecord)));

        public void save(bool immediately) => Save(nameof(GameRecord), immediately);
    }
}
