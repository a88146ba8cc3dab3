/*
 * Checks the services behind the screens: singletons, the instance registry, the back key and idle
 * timer, JSON replies, logging, sound and values attached to nodes. Most tests run in Play.Empty
 * and step frames or seconds by hand, because the services answer on later frames. Problems that a
 * test provokes on purpose are named with game.ExpectProblem.
 */
using System.Collections;

namespace Quoxvale.Tests.FrameworkTests;

public class ServiceTests
{
    [Fact]
    public void ASingletonIsFoundOnTheStageOrMadeOnceAndNotRevived() => Play.Empty(game =>
    {
        var placed = game.Show(new Node("Placed").With<FrameManager>()).Get<FrameManager>();
        Assert.Same(placed, FrameManager.I);

        var host = SchudleManger.I.Node;
        Assert.Same(host, MessageManger.I.Node);
        Assert.True(host.Persistent);
        host.DestroyNow();
        Assert.True(SchudleManger.I.IsMissing());
        Assert.Null(Stage.Find("[GameManager]"));
    });

    [Fact]
    public void TheRegistryGivesTheNewestLiveInstance()
    {
        var registry = new SingleInstanceManager();
        Node[] bars = [new("lobby"), new("bets"), new("game")];
        Array.ForEach(bars, registry.AddInstance);

        registry.DestroyInstance(bars[0]);
        Assert.Same(bars[2], registry.GetInstance<Node>());
        // This node is destroyed without telling the registry, which must then skip the dead entry
        // and fall back to the next newest, bars[1].
        bars[2].DestroyNow();
        Assert.Same(bars[1], registry.GetInstance<Node>());
    }

    [Fact]
    public void TheBackKeyTellsSinglePressesFromDoubleOnes() => Play.Empty(game =>
    {
        var presses = "";
        PlayerInputManager.I.onAnglePress += () => presses += "1";
        PlayerInputManager.I.onDoublePrss += () => presses += "2";
        // The presses fall at 0, 0.1, 0.4 and 0.7 s. The first two are 0.1 s apart and make one
        // "2"; the others stand 0.3 s from their neighbours and make a "1" each. The pair in the
        // long frame adds the last "2".
        foreach (var pause in new[] { 0.1f, 0.3f, 0.3f, 0.3f })
        {
            game.PressEscape();
            game.Wait(pause);
        }
        // Two that a slow frame hands over together were pressed together, however long the frame.
        Input.Press(Key.Back);
        Input.Press(Key.Back);
        game.LongFrame(Clock.LongestFrame);
        game.Wait(0.3f);
        Assert.Equal("2112", presses);
    });

    [Fact]
    public void IdlenessIsReportedOnceCountedFromTheLastClick() => Play.Empty(game =>
    {
        var reports = 0;
        PlayerInputManager.I.StartCheckOpration(2, () => reports++);
        game.Wait(1.5f);
        game.ClickAt(Vector2.Zero);
        // Three seconds have passed since the start but only 1.5 since the click, which is under
        // the limit of 2. The 5 s that follow cover the limit several times, yet only one report
        // may come.
        game.Wait(1.5f);
        Assert.Equal(0, reports);
        game.Wait(5);
        Assert.Equal(1, reports);
    });

    [Fact]
    public void AnUntypedReplyAnswersMissingKeysWithFixedValues()
    {
        var reply = JsonHelper.DecodeJosn<Hashtable>("""{"code":"7","status":true,"big":5000000000,"data":{"a":1},"ids":[1,2]}""");

        Assert.Equal((7, true, 5_000_000_000), (reply.GetInt("code"), reply.GetBool("status"), reply.GetLong("big")));
        // A missing key gives -1 or an empty string, whereas a key whose value is a number gives
        // null when read as a string.
        Assert.Equal((-1, "", null), (reply.GetInt("none"), reply.GetString("none"), reply.GetString("big")));
        Assert.Equal([1, 2], reply.GetArray<int>("ids")!);
        Assert.Equal(1, (int)reply.GetHashtable("data")!["a"]!);
        Assert.Null(reply.GetHashtable("ids"));
    }

    [Fact]
    public void QueuedLinesArePrintedTwentyToAFrameAndSevereOnesReachTheFile() => Play.Empty(game =>
    {
        Directory.CreateDirectory(ProjectDefine.LogPath);
        // One byte over 5 MiB. The file must later start with the new error line, so the old
        // content has to be gone by then.
        File.WriteAllBytes(LogManger.I.logFilePath, new byte[5 * 1024 * 1024 + 1]);
        AppConfigs.logLevel = MyLogLevel.Log;
        LogManger.I.Init(isLogToFile: true, MyLogLevel.Exception);
        LogManger.LogError("x");
        // Logs from several threads at once. With the error line that makes 45, printed as 20, 20
        // and 5 over three frames.
        Parallel.For(0, 44, _ => LogManger.Log("chatter"));

        foreach (var printed in new[] { 20, 40, 45 })
        {
            game.Step();
            Assert.Equal(printed, game.Logged.Count);
        }
        game.Wait(2);
        var file = File.ReadAllText(LogManger.I.logFilePath);
        // The time stamp comes from the Now value given to Play.Empty at the end of this test.
        Assert.StartsWith("21-03-09 15:04:05:Error-->>>x \r\n  StackTrace:-->", file);
        Assert.DoesNotContain("chatter", file);
        game.ExpectProblem("x");
    }, new() { Now = new DateTime(2021, 3, 9, 15, 4, 5) });

    [Fact]
    public void SoundsAndMusicFollowTheirSwitches() => Play.Empty(game =>
    {
        var path = Assets.Paths<Sound>()[0];
        var sounds = SoundManager.I;
        sounds.PlaySound(path);
        // A sound starts on the fourth frame after the request, so three steps still leave the
        // list empty.
        game.Step(3);
        Assert.Empty(game.Sounds);
        game.Step();
        sounds.PlaySound(path);
        // Switched off while the second sound still waits for its frame, so that one is never
        // heard and the count stays at one.
        sounds.SetCanPlaySound(false);
        game.Step(5);
        Assert.Single(game.Sounds);

        sounds.SetCanPlayMusic(false);
        sounds.PlaySound(path, isLoop: true);
        // Asking twice for the same loop must not add a second speaker. With music off the loop
        // plays on muted, so switching it on only has to unmute it.
        sounds.PlaySound(path, isLoop: true);
        var speaker = Assert.Single(Stage.FindAll<Speaker>());
        Assert.True(speaker is { IsPlaying: true, Muted: true });
        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, true);
        game.Step();
        Assert.False(speaker.Muted);

        sounds.StopAllMusic();
        Assert.False(speaker.IsPlaying || sounds.MusicIsPlaying(path));
        Assert.Same(speaker, sounds.GetAudioSorce());
    });

    [Fact]
    public void AttachedValuesBelongToTheirHostAndKeepTheirType() => Play.Empty(game =>
    {
        var (row, screen) = (Node.Create("Row"), Node.Create("Screen"));
        // The host is given as a component here and as its node below; both lead to the same
        // value. The key belongs to the pair of row and screen, so row alone has no "count", and
        // the sixty other nodes with that key do not disturb it.
        row.AddData(screen.Add<Speaker>(), "count", 3);
        row.UpdateData<int>(screen, "count", count => count + 1);
        for (var i = 0; i < 60; i++)
            Node.Create("Other").AddData("count", i);

        Assert.Equal(4, row.GetData<int>(screen, "count"));
        Assert.False(row.HasData("count"));
        // The stored value is an int, so reading it as a float gives the fallback and reports a
        // failed cast.
        Assert.Equal(-1f, row.GetData(screen, "count", -1f));
        game.ExpectProblem("Unable to cast");
        screen.DestroyNow();
        Assert.Equal(0, row.GetData<int>(screen, "count"));
    });
}
