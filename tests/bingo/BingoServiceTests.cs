/*
 * Checks how bingo deals with a server that refuses or accepts requests, and with a video source.
 * The server tests set up FakeWebServer, run a request before and after Accept, and compare what
 * was sent or stored. The video test drives VideoImageCtrl with FakeVideo, which counts its starts
 * and lets the test change the frame by hand.
 */
using Bingo.Common;
using Bingo.Vantor;
using Quoxvale.Tests.ServicesTests;

namespace Quoxvale.Tests.BingoTests;

/// <summary>What bingo asks of things outside the game: the server and a video source.</summary>
public class BingoServiceTests
{
    [Fact]
    public void UnconfirmedBingosAreSentAgainWithTheNextRounds() => Play.Run(_ =>
    {
        var server = new FakeWebServer();
        PlayerData.w.GameId = "g1";
        BVPCD.SubmitBingoCount(2);
        server.Accept("SubmitRankPoint");

        // The first 2 were not confirmed, so this request must carry 2 + 3 = 5, and the cache must
        // be empty once it is accepted.
        BVPCD.SubmitBingoCount(3);

        Assert.Equal(5, JsonHelper.DecodeJosn<CTuple<string, int>>(server.Requests[^1].Data)!.B);
        Assert.Equal(0, PlayerGOD.r.RankPointCache);
    });

    [Fact]
    public void APuzzleVersionOnlyCatchesUpWhenTheTransferSucceeds() => Play.Run(game =>
    {
        var server = new FakeWebServer();
        PlayerData.w.GameId = "g1";
        BingoRounds.ChooseTheme(BingoRounds.Classic);
        (bool? Ok, long Local, long Server) Sync(long local, long cloud)
        {
            // Stays null if the callback has not run, so a missing answer fails the comparison
            // too.
            bool? ok = null;
            (PlayerGOD.w.LocalPuzzleVersion, PlayerGD.w.ServerPuzzleVersion) = (local, cloud);
            BingoPCF.CheckSyncPuzzleDatail(result => ok = result);
            game.Step(2);
            return (ok, PlayerGOD.r.LocalPuzzleVersion, PlayerGD.r.ServerPuzzleVersion);
        }

        // Without Accept, neither direction may change a version: local behind at (1, 4), then
        // server behind at (4, 1). After it, the upload lifts the server from 1 to 4.
        Assert.Equal((false, 1, 4), Sync(1, 4));
        Assert.Equal((false, 4, 1), Sync(4, 1));
        server.Accept("upLoadGameFile");
        Assert.Equal((true, 4, 4), Sync(4, 1));
    });

    [Fact]
    public void AVideoIsCopiedOnlyWhileItPlaysAndIsNotRestarted() => Play.Empty(game =>
    {
        var video = new FakeVideo { Frame = Art.Coin };
        var image = Node.Create("Video").Add<Image>();
        var player = image.Node.Add(new VideoImageCtrl { RawImage = image, Video = video, IsAutoPlay = true });
        game.Step(2);
        // IsAutoPlay has already started the video, so this call must leave Starts at 1.
        player.Play();
        Assert.Equal((Art.Coin, 1), (image.Sprite, video.Starts));

        player.Pause();
        video.Frame = Art.Gem;
        game.Step();
        // The source has a new frame, but the paused image must keep the old one until Play is
        // called again.
        Assert.Same(Art.Coin, image.Sprite);
        player.Play();
        game.Step();
        Assert.Same(Art.Gem, image.Sprite);
    });

    sealed class FakeVideo : IFrameSource
    {
        public int Starts { get; private set; }
        public bool IsPlaying { get; private set; }
        public Sprite? Frame { get; set; }

        public void Play() => (IsPlaying, Starts) = (true, Starts + 1);

        public void Pause() => IsPlaying = false;

        public void Stop() => IsPlaying = false;
    }
}
