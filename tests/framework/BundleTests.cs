/*
 * Checks how assets are loaded from bundles and when the bundles are let go. StartBundleMode packs
 * a few small assets, turns bundle mode on and waits until ResourceManager is ready; a test then
 * loads through ResourceManager or UIManager, steps frames so that the loads finish, and looks at
 * which bundles are still held. The lobby test packs the game's own assets instead and lets the
 * settings file turn the mode on.
 */
using Quoxvale.Content;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.FrameworkTests;

public class BundleTests
{
    /// <summary>
    /// A bundle is named after its folder, in lower case with underscores for slashes:
    /// Test/UI/Dialog becomes test_ui_dialog.bundle.
    /// </summary>
    const string DialogBundle = "test_ui_dialog.bundle";
    const string SheetBundle = "test_atlas_sheet.bundle";

    static readonly GameAsset Dialog = new("Test/UI/Dialog", "Dialog");

    static ResourceManager Resources => ResourceManager.I;

    [Fact]
    public void AScreenIsFetchedOnceAndItsBundleGoesWhenItCloses() => Play.Empty(game =>
    {
        StartBundleMode(game);
        var answers = new List<string>();
        UIManager.I.OpenUI(Dialog, callback: _ => answers.Add("first"));
        // The second request arrives while the first is still loading. It must not make a second
        // screen, and its callback takes the place of the first one, so "first" is not answered.
        UIManager.I.OpenUI(Dialog, callback: _ => answers.Add("second"));
        Resources.LoadAsset<DataFile>("Test/", "Notes", file => answers.Add(file!.Text));
        Assert.Empty(answers);
        game.Step(5);
        // The answers are sorted because the order in which the two loads finish is not part of
        // the test.
        Assert.Equal(["only in the bundle", "second"], answers.Order());
        Assert.Single(game.FindAll("Dialog"));

        UIManager.I.Close(Dialog);
        // Closing the screen is enough to drop its bundle, without a sweep; the bundle of the Test
        // folder is permanent and stays.
        Assert.Null(Resources.GetLoadedAssetBundle(DialogBundle));
        Assert.True(Resources.GetLoadedAssetBundle("test.bundle")!.isPermanent);
    });

    [Fact]
    public void ADependencyIsReleasedOnceWhenItsDependantIsUnloaded() => Play.Empty(game =>
    {
        StartBundleMode(game);
        var (sheetUser, specialUser) = (Node.Create("Sheet user"), Node.Create("Special user"));
        Assert.Equal("Crown", Resources.LoadMulitSprite("Test/Atlas/", "Sheet", "Crown", sheetUser)?.Name);
        Assert.Equal("7", Resources.LoadMulitSprite("Test/Atlas/", "Drawn", "7", sheetUser)?.Name);
        sheetUser.DestroyNow();
        Resources.UnloadUnUseAssetBundle();
        Assert.Null(Resources.GetLoadedAssetBundle(SheetBundle));

        // A special load keeps the bundle although its user is gone, and so it must keep its dependency through any number of sweeps.
        Resources.LoadSpecilAsset<Sprite>("Test/Atlas/", "Sheet/Crown", Assert.NotNull, specialUser);
        game.Step(3);
        specialUser.DestroyNow();
        Resources.UnloadUnUseAssetBundle();
        Resources.UnloadUnUseAssetBundle();
        // The count must still be 1 after two sweeps. If each sweep released the dependency again,
        // the sheet would be gone and the null would fail the comparison.
        Assert.Equal(1, Resources.GetLoadedAssetBundle(SheetBundle)?.referencedCount);
    });

    [Fact]
    public void AScreenThatFailedToLoadOrWasClosedWhileLoadingCanBeOpenedLater() => Play.Empty(game =>
    {
        StartBundleMode(game);
        var bundle = File.ReadAllBytes(AppConst.ResDir + DialogBundle);
        // Without its last 30 bytes the bundle cannot be loaded, which must be reported and must
        // not block a later attempt.
        File.WriteAllBytes(AppConst.ResDir + DialogBundle, bundle[..^30]);
        UIManager.I.OpenUI(Dialog);
        game.Step(5);
        game.ExpectProblem("Bundle fetch failed: ");
        game.ExpectProblem("Bundle not loaded: " + DialogBundle);

        File.WriteAllBytes(AppConst.ResDir + DialogBundle, bundle);
        UIManager.I.OpenUI(Dialog);
        // The close comes before any frame has passed, so the load is still under way and its
        // result must not be shown.
        UIManager.I.Close(Dialog);
        game.Step(5);
        Assert.False(game.IsShown("Dialog"));

        UIManager.I.OpenUI(Dialog);
        game.WaitFor("Dialog");

        var answered = false;
        Resources.LoadAsset<Node>("No/Such", "Such", copy => answered = copy == null);
        // An unknown bundle is answered with null within the call itself, so no frame is stepped
        // here.
        Assert.True(answered);
        game.ExpectProblem("Unknown bundle: no_such.bundle");
    });

    [Fact]
    public void TheGameReachesTheLobbyFromBundles() => Play.Empty(game =>
    {
        new BundlePacker(App.ContentFolder + "assets").WriteTo(AppConst.ResDir);
        // The settings must be on disk before Launch, as nothing else in this test turns bundle
        // mode on.
        File.WriteAllText(App.DataFolder + "settings.json", """{ "isBundleModel": true }""");
        game.Launch();
        game.ReachLobby();

        Assert.True(AppConst.BundleMode);
        Assert.Equal(GameMajorUIType.LevelMapUI, UIManager.I.NowMajorUIType);
    });

    static void StartBundleMode(GameDriver game)
    {
        var files = App.DataFolder + "built/";
        SafeFile.Write(files + "Test/Notes.bytes", "only in the bundle"u8);
        SafeFile.Write(files + "Test/Atlas/Sheet/Crown.skp", File.ReadAllBytes(IconFile("noto:crown")));
        // The dialog has no file in the built folder and exists only through this registration, so
        // it has to be registered before the packer runs.
        Assets.Add(Dialog.abName, () => Layer("Dialog"));
        Assets.AddFolder("Test/Atlas/Drawn", _ => new Sprite(1, 1, _ => { }));
        new BundlePacker(files).WriteTo(AppConst.ResDir);

        AppConst.BundleMode = true;
        var ready = false;
        Resources.Initialize(AppConst.AssetDir, () => ready = true);
        // Initialize reports back through its callback, so frames must run until it has done so.
        game.WaitUntil(() => ready);
    }

    static string IconFile(string icon) => $"{App.ContentFolder}icons/{icon.Replace(':', '/')}.skp";
}
