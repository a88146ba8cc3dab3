/*
 * Checks what the account data, the saved events and the record files leave on disk, and how the
 * cache ages its objects. The managers are shared by the whole process: a test calls Init for a
 * user, changes values, and then saves or closes. Reopen closes and opens again, so that what is
 * read afterwards comes from the file and not from memory. Damage and failed writes are brought
 * about by altering the files directly, and the reports they cause are taken with ExpectProblem.
 */
namespace Quoxvale.Tests.FrameworkTests;

public class SaveTests
{
    const string User = "Guest";

    static string SaveFile => $"{AccountDataManager.AccountDataDir}{User}/gameData.gb";

    [Fact]
    public void TheFileHasItsFixedLayoutAndFollowsTheLastKeyOut() => Play.Empty(_ =>
    {
        AccountDataManager.Init(User);
        Assert.Empty(File.ReadAllBytes(SaveFile));
        AccountDataManager.SetLong("a", 5);
        AccountDataManager.SetString("empty", "");
        AccountDataManager.SaveData(true);
        // The layout is a four byte count, then for each record a two byte key length, the key, a
        // type byte, the value and eight bytes of ticks. The count is 1 because the empty string
        // leaves no record. A change to this layout makes existing saves unreadable.
        byte[] expected = [1, 0, 0, 0, 1, 0, 0x61, 1, 5, 0, 0, 0, 0, 0, 0, 0, .. BitConverter.GetBytes(Clock.Now.Ticks)];
        Assert.Equal(expected, File.ReadAllBytes(SaveFile));

        Reopen();
        AccountDataManager.DeleteKey("a");
        AccountDataManager.Close(immediately: false);
        // With the last key gone the file is still written and holds only a count of zero, so the
        // deleted key cannot come back.
        Assert.Equal([0, 0, 0, 0], File.ReadAllBytes(SaveFile));
    });

    [Fact]
    public void AValueThatWouldCorruptTheFileIsRefusedAndTheRestSurvives() => Play.Empty(game =>
    {
        // Lengths are stored in two bytes, so 65,535 is the longest that fits.
        var longest = new string('x', 65_535);
        AccountDataManager.Init(User);
        AccountDataManager.SetString("text", longest);
        AccountDataManager.SetDouble("rate", 0.25);
        AccountDataManager.SetBytes("bytes", []);

        AccountDataManager.SetString("text", longest + "x");
        // The limit counts bytes: é takes two in UTF-8, so 32,768 of them make 65,536, one too
        // many.
        AccountDataManager.SetString("text", new string('é', 32_768));
        AccountDataManager.SetBytes("bytes", new byte[65_536]);
        // The key already holds a double, and a value of another type is refused as well.
        AccountDataManager.SetString("rate", "high");
        Assert.Equal(4, game.ExpectProblem("Not saved"));

        Reopen();
        Assert.Equal(longest, AccountDataManager.GetString("text"));
        Assert.Equal(0.25, AccountDataManager.GetDouble("rate"));
        // An empty array comes back as an empty array; null would fail here.
        Assert.Empty(AccountDataManager.GetBytes("bytes")!);
        Assert.Throws<ArgumentException>(() => new ByteBuffer().WriteString(longest + "x"));
    });

    [Fact]
    public void ADeferredChangeIsOnDiskSixteenFramesLaterAndAnUnchangedFileIsLeftAlone() => Play.Empty(game =>
    {
        AccountDataManager.Init(User);
        CanSaveEventManager.I.AddEvent("win");
        // Sixteen steps must leave the file empty, and the seventeenth writes it.
        game.Step(16);
        Assert.Empty(File.ReadAllBytes(SaveFile));
        game.Step();
        Assert.NotEmpty(File.ReadAllBytes(SaveFile));

        // The old date serves as a mark: any write, even of the same bytes, would replace it.
        File.SetLastWriteTimeUtc(SaveFile, DateTime.UnixEpoch);
        AccountDataManager.SaveData(true);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(SaveFile));
    });

    [Fact]
    public void QuittingKeepsTheLastChangesButRunsNothingElseThatWasScheduled()
    {
        // Both runs share one folder, so the end of the first game is the quit and the second game
        // reads what it left.
        using var save = new SaveFolder();
        save.PlayEmpty(game =>
        {
            AccountDataManager.Init(User);
            // The node sets its value while it is being destroyed, so the last save has to come
            // after the nodes are gone.
            game.Show(new Node("Table").With<CashesOutWhenDestroyed>());
            AccountDataManager.SetLong("coins", 7);
            CanSaveEventManager.I.AddEvent("win", "big");
            // The game ends before the next frame. If quitting ran the waiting calls, coins would
            // be saved as 0.
            SchudleManger.I.NextFrame(() => AccountDataManager.SetLong("coins", 0));
        });
        save.PlayEmpty(_ =>
        {
            AccountDataManager.Init(User);
            Assert.Equal((7, 9), (AccountDataManager.GetLong("coins"), AccountDataManager.GetLong("chips")));
            Assert.Equal("big", CanSaveEventManager.I.GetEvent("win")?.data);
            CanSaveEventManager.I.AddEvent("next");
            // "win" had the id 1, and numbering must go on from the saved events rather than start
            // anew.
            Assert.Equal(2, CanSaveEventManager.I.GetEvent("next")?.id);
        });
    }

    [Fact]
    public void AWriteThatIsInterruptedLeavesTheOldSave() => Play.Empty(_ =>
    {
        AccountDataManager.Init(User);
        AccountDataManager.SetLong("coins", 1);
        AccountDataManager.Close();
        var old = File.ReadAllBytes(SaveFile);

        // This is what a write broken off midway leaves behind; opening must pass over it and read
        // the real file.
        File.WriteAllBytes(SaveFile + ".tmp", old[..9]);
        AccountDataManager.Init(User);
        Assert.Equal(1, AccountDataManager.GetLong("coins"));

        File.Delete(SaveFile + ".tmp");
        // A folder under the temporary name makes the write fail before the save itself is
        // touched.
        Directory.CreateDirectory(SaveFile + ".tmp");
        AccountDataManager.SetLong("coins", 2);
        Assert.Throws<UnauthorizedAccessException>(() => AccountDataManager.SaveData(true));
        Assert.Equal(old, File.ReadAllBytes(SaveFile));

        Directory.Delete(SaveFile + ".tmp");
        // The failed write must leave the change pending, so that the Close within Reopen can
        // still write the 2.
        Reopen();
        Assert.Equal(2, AccountDataManager.GetLong("coins"));
    });

    [Fact]
    public void ASaveCutAtAnyLengthOpensWithItsWholeRecordsAndIsKeptAside() => Play.Empty(game =>
    {
        // The count takes 4 bytes, and the record 2 for the key length, 1 for the key, 1 for the
        // type, 8 for the value and 8 for the ticks: 24 in all.
        const int endOfFirstRecord = 24;
        AccountDataManager.Init(User);
        AccountDataManager.SetLong("a", 5);
        AccountDataManager.SetString("name", "Ada");
        AccountDataManager.Close();
        var whole = File.ReadAllBytes(SaveFile);

        // The loop starts at 1 because an empty file is sound: Init itself creates one.
        for (var length = 1; length < whole.Length; length++)
        {
            File.WriteAllBytes(SaveFile, whole[..length]);
            AccountDataManager.Init(User);
            game.ExpectProblem("The save is damaged");
            // -1 is the answer for a missing key. "name" is the last record, so each cut goes
            // through it or before it.
            Assert.Equal(length >= endOfFirstRecord ? 5 : -1, AccountDataManager.GetLong("a"));
            Assert.False(AccountDataManager.HasKey("name"));
            AccountDataManager.Close();
            Assert.Equal(whole[..length], File.ReadAllBytes(SaveFile + ".damaged"));
            // The copy is removed so that the next round cannot pass on an old one.
            File.Delete(SaveFile + ".damaged");
        }
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(-3)]
    public void ACountThatDisagreesWithTheRecordsIsDamageAndNoRecordIsLost(int count)
    {
        byte[] sound = [.. AccountDataManager.Encode([Item("a", 1), Item("b", 2), Item("c", 3)])];
        Assert.Equal(["a", "b", "c"], DecodedKeys(sound, out var damage));
        Assert.Null(damage);

        // Only the leading count is overwritten. The decoder must read on to the end of the bytes
        // whatever the count says, be it too low, too high or negative, and report the mismatch
        // apart from a cut record.
        BitConverter.GetBytes(count).CopyTo(sound, 0);
        Assert.Equal(["a", "b", "c"], DecodedKeys(sound, out damage));
        Assert.Equal(new($"The record count is {count}, but 3 records follow.", EveryRecordWhole: true), damage);

        static AccountDataManager.DataItem Item(string key, long value) => new(key, SerializeDataType.Long, value, 0);
    }

    [Fact]
    public void ADamagedRecordFileKeepsItsWholeLinesAndIsCopiedAsideBeforeItIsWritten() => Play.Empty(game =>
    {
        var store = GameDataBaseManger.I;
        store.Init(User);
        foreach (var score in new byte[] { 1, 2, 3 })
            store.InsertData("Games", new ScoreLine { Score = score });
        var path = GameDataBaseManger.GetDataBaseFilePath(User, "Games");
        File.WriteAllBytes(path, [ScoreLine.Head, 1, 2, ScoreLine.Damaged, 3]);
        store.Close();
        store.Init(User);

        // Reading stops at the damaged line. The 3 behind it is lost to the store and survives
        // only in the copy set aside.
        Assert.Equal([1, 2], store.ReadData<ScoreLine>("Games")!.Select(line => line.Score));
        game.ExpectProblem("are damaged");
        Assert.Equal([ScoreLine.Head, 1, 2, ScoreLine.Damaged, 3], File.ReadAllBytes(path + ".damaged"));
        var notice = SaveTroubles.Take()!;
        Assert.Equal((SaveTroubleKind.Damaged, path + ".damaged"), (notice.Kind, notice.Parts.Single().Where));
        Assert.Contains("The 2 that could be read are kept", notice.Parts[0].Text);

        // An append would follow the damage, so the next write replaces the file.
        store.InsertData("Games", new ScoreLine { Score = 4 });
        Assert.Equal([ScoreLine.Head, 1, 2, 4], File.ReadAllBytes(path));
    });

    /// <summary>Writing another file is no sign that the failing one works again; only its own write is.</summary>
    [Fact]
    public void ARecordFileThatKeepsFailingIsToldOnceWhileAnotherIsWritten() => Play.Empty(game =>
    {
        var store = GameDataBaseManger.I;
        store.Init(User);
        // As the writer goes through a temporary file, a folder of that name makes just this one
        // file fail.
        var refused = GameDataBaseManger.GetDataBaseFilePath(User, "Failing") + ".tmp";
        Directory.CreateDirectory(refused);
        for (var round = 0; round < 3; round++)
        {
            store.SaveData("Failing", [new ScoreLine { Score = 1 }]);
            store.SaveData("Written", [new ScoreLine { Score = 2 }]);
        }
        // Three failures with successful writes of another file in between give one report and one
        // notice.
        Assert.Equal(1, game.ExpectProblem("could not be saved"));
        Assert.Equal(SaveTroubleKind.CannotSave, SaveTroubles.Take()?.Kind);
        Assert.Null(SaveTroubles.Take());

        Directory.Delete(refused);
        // This write succeeds and ends the trouble, so the next failure counts as new and is told
        // again.
        store.SaveData("Failing", [new ScoreLine { Score = 1 }]);
        Directory.CreateDirectory(refused);
        store.SaveData("Failing", [new ScoreLine { Score = 1 }]);
        game.ExpectProblem("could not be saved");
        Assert.Equal(SaveTroubleKind.CannotSave, SaveTroubles.Take()?.Kind);
    });

    [Fact]
    public void AUserIdCannotLeadOutOfItsFolder() => Play.Empty(_ =>
    {
        foreach (var id in new[] { "", ".", "..", "../other", @"a\b", "c:" })
        {
            Assert.Throws<ArgumentException>(() => AccountDataManager.Init(id));
            Assert.Throws<ArgumentException>(() => GameDataBaseManger.I.Init(id));
        }
        Assert.False(AccountDataManager.isInit);
        // The id is checked before any folder is made, so a refused one leaves nothing on disk.
        Assert.False(Directory.Exists(AppConst.DataDir));
    });

    [Fact]
    public void EventsAndThingsDoneStayWithTheirUser() => Play.Empty(game =>
    {
        AccountDataManager.Init(User);
        ThingChecker.AddDoting("tutorial");
        CanSaveEventManager.I.AddEvent("gift");

        Reopen("Other");
        // Twenty frames are more than the deferred save of "gift" needs, so if it outlived the
        // change of user, it would come due now, in the wrong account.
        game.Step(20);
        Assert.False(ThingChecker.ThingIsDo("tutorial") || CanSaveEventManager.I.CheckHaveEvent("gift"));

        Reopen();
        Assert.True(ThingChecker.ThingIsDo("tutorial") && CanSaveEventManager.I.CheckHaveEvent("gift"));
    });

    [Fact]
    public void ARecordFileBegunByAnInsertHasItsHead() => Play.Empty(_ =>
    {
        var store = GameDataBaseManger.I;
        store.Init(User);
        foreach (var score in new byte[] { 1, 2, 2, 3 })
            store.InsertData("Games", new ScoreLine { Score = score });
        // The head is written once, before the first line, and equal lines are all kept.
        Assert.Equal([ScoreLine.Head, 1, 2, 2, 3], File.ReadAllBytes(GameDataBaseManger.GetDataBaseFilePath(User, "Games")));

        store.DeleteData<ScoreLine>("Games", line => line.Score == 2);
        store.Close();
        // A closed store answers null, so the read after Init has to come from the file.
        Assert.Null(store.ReadData<ScoreLine>("Games"));
        store.Init(User);
        Assert.Equal([1, 3], store.ReadData<ScoreLine>("Games")!.Select(line => line.Score));
    });

    [Fact]
    public void ACachedObjectKeepsTheLifetimeOfItsFirstStore() => Play.Empty(game =>
    {
        var cache = CacheDataManager.I;
        cache.Cache("kept", 1, 0);
        cache.Cache("renewed", 1, 180);
        cache.Cache("replaced", 1, 180);
        game.JumpClock(TimeSpan.FromSeconds(100));
        // The reset restarts the time but keeps the first lifetime of 180, so this one lasts until
        // second 280; with the new lifetime of 1 it would be gone at 101.
        cache.Cache("renewed", 2, 1, isResetTime: true);
        // Without a reset only the value changes. The entry still ends at second 180 and is gone
        // at 181, while a lifetime of 0 does not run out.
        cache.Cache("replaced", 2, 3600);
        game.JumpClock(TimeSpan.FromSeconds(81));
        game.Step(3);

        Assert.Equal([1, 2, null], new[] { "kept", "renewed", "replaced" }.Select(key => cache.GetCacheObj(key)));
    });

    /// <summary>
    /// Keys are sorted so that a comparison does not depend on the order of the dictionary.
    /// </summary>
    static List<string> DecodedKeys(byte[] bytes, out AccountDataManager.FileDamage? damage) => [.. AccountDataManager.Decode(bytes, out damage).Keys.Order()];

    static void Reopen(string user = User)
    {
        AccountDataManager.Close();
        AccountDataManager.Init(user);
    }

    sealed class CashesOutWhenDestroyed : Component
    {
        protected override void OnDestroy() => AccountDataManager.SetLong("chips", 9);
    }

    /// <summary>
    /// A record of one byte, after a head of one byte, so tests can write whole files out by hand.
    /// Lines carry no length or mark, so nothing tells a reader where to go on after a bad one.
    /// </summary>
    sealed class ScoreLine : IGameDataBase
    {
        public const byte Head = 99;
        public const byte Damaged = 255;

        public byte Score;

        public static void ReadHead(ByteBuffer buffer) => Assert.Equal(Head, buffer.ReadByte());

        public static void WriteHead(ByteBuffer buffer) => buffer.WriteByte(Head);

        /// <summary>
        /// The byte 255 stands for damage and throws; any other byte is taken as the score.
        /// </summary>
        public void ReadLine(ByteBuffer buffer) =>
            Score = buffer.ReadByte() is not Damaged and var score ? score : throw new InvalidDataException("Not a score.");

        public void WriteLine(ByteBuffer buffer) => buffer.WriteByte(Score);
    }
}
