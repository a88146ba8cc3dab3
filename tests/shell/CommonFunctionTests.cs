/*
 * Exercises the PCF helpers that talk to servers, the phone and the disk: the version check, the
 * install report, head pictures and screen captures. FakeWebServer answers from Replies, looked up
 * by a request name, while the picture download uses a real loopback connection. Each helper hands
 * its result to a callback, which the tests collect and compare.
 */
using Quoxvale.Tests.ServicesTests;

namespace Quoxvale.Tests.ShellTests;

public class CommonFunctionTests
{
    /// <summary>
    /// The code of an uploaded picture is "1" followed by this digest, and its file is the digest
    /// with ".jpg", without the leading 1.
    /// </summary>
    const string Digest = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void VersionsAreComparedByTheSignificanceOfTheirPlaces() => Play.Empty(_ =>
    {
        var server = new FakeWebServer();
        // Against 1.2.0, version 1.1.5 is older although its last place is larger, and 2.0.0 is
        // newer although its middle place is smaller. ForceUp counts just for a newer version, and
        // an unreadable reply gives an empty version.
        AppConst.AppVersion = "1.2.0";
        (string Reply, (string, bool, bool) Answer)[] cases =
        [
            ("""{"Version":"1.1.5","ForceUp":true}""", ("1.1.5", false, false)),
            ("""{"Version":"1.2.1","ForceUp":true}""", ("1.2.1", true, true)),
            ("""{"Version":"2.0.0"}""", ("2.0.0", true, false)),
            ("<html>", ("", false, false)),
        ];
        List<(string, bool, bool)> answers = [];
        foreach (var (reply, _) in cases)
        {
            server.Replies["ApkLastVersion"] = reply;
            PCF.CheckVesion((version, isNewer, isForced) => answers.Add((version, isNewer, isForced)));
        }
        Assert.Equal(cases.Select(one => one.Answer), answers);
    });

    [Fact]
    public void AnInstallIsReportedUntilTheTrackerAcceptsIt() => Play.Empty(game =>
    {
        var server = new FakeWebServer();
        (AppConst.Channel, StartSettings.Current.TrackingHost) = (GameChannel.Amazon, "https://example.org");
        PCF.SendInstallTrack("ad-1");
        // The channel and the host are set, but without a phone no report goes out.
        Assert.Empty(server.Requests);

        _ = new FakePhone();
        // The refused report is sent again, the accepted one is not: requests go out in the first
        // and second rounds, and the third sends none, which makes two.
        foreach (var status in new[] { false, true, true })
        {
            server.Replies["Postback"] = JsonHelper.ToJson(new { status });
            PCF.SendInstallTrack("ad-1");
        }
        Assert.Equal(2, server.Requests.Count);
    });

    [Fact]
    public void AnotherPlayersPictureIsDownloadedIntoTheCache() => Play.Empty(game =>
    {
        using var server = new LoopbackServer();
        (AppConst.ResServerIp, AppConst.ResServerPort) = ("127.0.0.1", server.Port);
        List<Sprite?> pictures = [];

        // The request drops the leading 1 of the code and asks for the digest as a file name.
        PCF.LoadHeadPic(pictures.Add, "1" + Digest);
        Assert.StartsWith($"GET /download/Pics/{Digest}.jpg ", server.AnswerHttp(Art.Coin.EncodeJpeg()));
        game.AwaitNetwork(() => pictures.Count == 1);

        // The server does not answer again: this one comes from the disk.
        PCF.LoadHeadPic(pictures.Add, "1" + Digest);
        game.AwaitNetwork(() => pictures.Count == 2);
        Assert.Equal(pictures[0]!.Size, pictures[1]!.Size);
        Assert.NotEqual(DateTime.MinValue, PCF.GetFileLastAccessTime(Digest + ".jpg"));
    });

    [Theory]
    [InlineData(Digest, "1" + Digest)]
    [InlineData("../../elsewhere", "")]
    public void AnUploadedPhotoTakesOnlyADigestForItsName(string reply, string code) => Play.Empty(game =>
    {
        _ = new FakePhone();
        _ = new FakeWebServer { Replies = { ["uploadpic"] = reply } };
        SDKManager.I.Init();
        game.Step();
        (bool, string)? answer = null;

        PCF.CoustomHeadPic((ok, headPic) => answer = (ok, headPic));
        // The photo has to be in place before the report, because the report carries an empty text
        // and the picture is read from this file.
        SafeFile.Write(ProjectDefine.GameTempTextureDir + ProjectDefine.GameTempTextureName, Art.Coin.EncodeJpeg());
        FakePhone.Report("takephoto", SDKManager.Succeeded, "");
        game.AwaitNetwork(() => answer is not null);
        // A reply that is a path instead of a digest gives failure and an empty code, so the
        // expected flag follows from whether a code is expected.
        Assert.Equal((code != "", code), answer);
    });

    [Fact]
    public void ACapturedScreenCanBeLoadedAndDeleted() => Play.Run(game =>
    {
        (string? name, Sprite? picture) = (null, null);
        PCF.CaptureScreen(Stage.Find<StartMain>(), captured => name = captured);
        // The name arrives some frames after the request, and the picture can be loaded and
        // deleted only by that name.
        game.WaitUntil(() => name is not null);
        PCF.LoadCaptureScreenImage(name!, loaded => picture = loaded);
        game.WaitUntil(() => picture is not null);
        Assert.Equal(Stage.CanvasSize, picture!.Size);

        PCF.DeleteCaptureScreenImage(name!);
        Assert.Empty(Directory.GetFiles(ProjectDefine.CapturePath));
    });
}
