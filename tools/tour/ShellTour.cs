/*
 * Photographs the parts of the game around the tables: arrival, lobby, store, dialogs, rewards,
 * notices, leaderboard and the warnings about saving. Walks that need only the lobby start through
 * InLobby, while the two about saving use a SaveFolder, whose files they block or damage to
 * provoke the warnings. Many screens are opened by calling their controllers directly with sample
 * values, which spares the play that would lead to them. Settled takes most of the pictures, after
 * moving the pointer away and waiting.
 */
using Bingo.Core;
using Bingo.Vantor;
using ClientServerCodes;

namespace Quoxvale.Tour;

static class ShellTour
{
    [Walk]
    static void Arrival() => Play.Run(game =>
    {
        game.Wait(1.2f);
        game.Picture("shell-loading");
        // The cloud appears before the loading screen is gone, so both are awaited to get the
        // cloud without the loading screen behind it.
        game.WaitFor("CloudEffect");
        game.WaitUntilGone("LoadingUI");
        game.Picture("shell-cloud");
        game.WaitFor("WelcomeUI");
        game.Settled("shell-terms");
        game.ReachLobby();
        game.Settled("shell-lobby");

        // Moving the clock on by the whole waiting time makes the free bonus ready to collect.
        game.JumpClock(GameConfig.FreeBounsTime);
        game.Click("FreeBonus/Collect");
        game.Settled("shell-free-bonus", after: 0.9f);
        game.Wait(2);
        // Counting starts at 2 because shell-lobby already shows the first page. Interactable is
        // checked as well as CanClick, so the loop ends when Next is disabled on the last page.
        for (var page = 2; game.CanClick("LevelMapUI/Next") && game.Find("LevelMapUI/Next").Require<Button>().Interactable; page++)
        {
            game.Click("LevelMapUI/Next");
            game.Settled($"shell-lobby-page{page}");
        }
        game.PressEscape();
        game.Settled("shell-quit", after: 1);
    });

    /// <summary>The notices about saving: a write refused, a damaged save, and the older front end's preferences refused.</summary>
    [Walk]
    static void SaveNotices()
    {
        using var save = new SaveFolder();
        // The first run leaves a good save behind, which the later runs load and the last part
        // damages.
        save.Play(game =>
        {
            game.ReachLobby();
            PDM.Save();
        });
        // A directory standing where the temporary file should go makes the write fail, without
        // any need for file permissions.
        string[] refused = [save.StoreFile + ".tmp", save.PreferencesFile + ".tmp"];
        Array.ForEach(refused, folder => Directory.CreateDirectory(folder));
        save.Play(game =>
        {
            // The driver is told to expect this problem, as the refused write is what the run is
            // meant to show.
            game.AllowProblem("could not be saved");
            game.ReachLobby();
            // Changing the coins gives Save something new to write, and so brings on the refusal.
            PDM.ChangeCoin(1);
            PDM.Save();
            game.WaitFor(SaveNoticeSteps.Notice);
            game.Settled("shell-save-notice-cannot-save");
        });
        // The same folder is opened with the older front end, where the refused preferences bring
        // up the notice without further steps.
        save.Play(game =>
        {
            game.AllowProblem("could not be saved");
            game.WaitFor(SaveNoticeSteps.Notice);
            game.Settled("legacy-save-notice-cannot-save");
        }, LegacySteps.Options with { Window = PlayOptions.Defaults.Window });
        // With the directories gone, damage is the only trouble left for the last run. Delete
        // takes only empty directories, which these still are.
        Array.ForEach(refused, folder => Directory.Delete(folder));

        var bytes = File.ReadAllBytes(save.StoreFile);
        // The number 1 becomes four bytes written over the first four of the file. Its length and
        // the rest of its contents stay as they were.
        BitConverter.GetBytes(1).CopyTo(bytes, 0);
        File.WriteAllBytes(save.StoreFile, bytes);
        save.Play(game =>
        {
            game.AllowProblem("is damaged");
            game.WaitFor(SaveNoticeSteps.Notice);
            game.Settled("shell-save-notice-damaged");
        });
    }

    /// <summary>The quit dialog while the settings are refused, and then the progress too: each trouble has its own notice.</summary>
    [Walk]
    static void QuitWhileSavingFails()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.AllowProblem("could not be saved");
            game.ReachLobby();
            // Only the preferences are blocked at first, so progress can still be saved and the
            // notice concerns the settings alone.
            Directory.CreateDirectory(save.PreferencesFile + ".tmp");
            // Switching the sound off changes a setting, which gives the game something it must
            // write to the blocked file.
            SoundManager.I.SetCanPlaySound(false);
            game.PressEscape();
            game.WaitFor(SaveNoticeSteps.Notice);
            game.Settled("shell-save-notice-settings-refused");
            // The notice is closed first, so that the next picture shows the quit dialog itself.
            game.DismissSaveNotice();
            game.Settled("shell-quit-settings-refused", after: 1);
            game.Click("QuitUI/No");
            game.WaitUntilGone("QuitUI");

            // Now the store is blocked too, while the preferences stay blocked, and the changed
            // coins make the save fail.
            Directory.CreateDirectory(save.StoreFile + ".tmp");
            PDM.ChangeCoin(1);
            PDM.Save();
            game.DismissSaveNotice();
            game.PressEscape();
            game.Settled("shell-quit-cannot-save", after: 1);
        });
    }

    /// <summary>The cloud halfway over the lobby, as it gathers at a tile's click, and shut.</summary>
    [Walk]
    static void Cloud() => InLobby(game =>
    {
        const float Halfway = (Overlay.CloudsMet - Overlay.CloudsGone) / 2;
        TipUIManagerCtrl.I.SenceSwapAniShow();
        game.Step();
        var left = game.Find("CloudEffect/Left");
        // The wait is on the cloud's position and not on time, so the shot doesn't depend on how
        // fast the animation runs.
        game.WaitUntil(() => left.AnchoredPosition.X >= Halfway);
        game.Picture("shell-cloud-halfway");
        game.Wait(1);
        game.Picture("shell-cloud-shut");
    });

    [Walk]
    static void Store() => InLobby(game =>
    {
        game.Click("Buybutton");
        game.Settled("shell-store-gems");
        game.Click("Menus/Coins");
        game.Settled("shell-store-coins");
        game.Click("Menus/Powers");
        game.Click("PowerButtons/DiamondTool");
        game.Settled("shell-store-powers");
    });

    [Walk]
    static void Dialogs() => InLobby(game =>
    {
        game.Click("TopBar/Set");
        game.Settled("shell-settings");
        game.Click("GameSetUI/Close");

        PDM.AddVipPoint(2400);
        game.Click("VipButton");
        game.Settled("shell-vip");
        game.Click("GameVipUI/Close");

        GameTaskMananger.I.UpdateByTaskType(QuestType.PlayAnyRound, 3);
        GameTaskMananger.I.UpdateByTaskType(QuestType.DaubTiles, 42);
        GameTaskMananger.I.UpdateByTaskType(QuestType.PowerUpUse, 4);
        // GetNewFinish()[0] needs at least one finished quest, so the updates above must come
        // first and complete one.
        QuestFinihTipUICtrl.Show(GameTaskMananger.I.GetNewFinish()[0], null);
        game.Settled("shell-quest-finished");
        game.Click("QuestFinihTipUI/Ok");
        game.Click("Bottom/Quest");
        game.Settled("shell-quests", after: 3);
        game.Click("Menus/Weekly");
        game.Settled("shell-quests-weekly");
        game.Click("QuestUI/CloseButton");

        // These points come on top of the 2,400 added earlier in the walk, to show the VIP screen
        // again at a far higher standing.
        PDM.AddVipPoint(200_000);
        game.SetWealth(coins: 9_999_999_999, gems: 999_999);
        game.Click("VipButton");
        game.Settled("shell-vip-top");
        game.Click("GameVipUI/Close");

        UIManager.I.OpenUI(UITypeDefine.ProfileUI);
        game.Click("ChangeName");
        game.Type("Wilhelmina Moore");
        game.Press(Key.Enter);
        game.Settled("shell-profile");
    });

    [Walk]
    static void Rewards() => InLobby(game =>
    {
        DailyBounsUICtrl.Show(5, 30, null);
        game.Settled("shell-daily-bonus");
        game.Click("CollectButton");
        // The collected reward needs time to play out before the next dialog is opened over the
        // lobby.
        game.Wait(2);

        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(7, [new(ItemType.Diamond, 14), new(ItemType.Coin, 250)], null);
        game.Settled("shell-level-up", after: 3);
        game.Click("OkButton");
        game.Wait(1.5f);

        TipUIManagerCtrl.I.ShowRewardTip("You completed the puzzle!", [new(ItemType.Coin, 2000), new(ItemType.Diamond, 45)]);
        game.Settled("shell-reward");
    });

    [Walk]
    static void Notices() => InLobby(game =>
    {
        var overlay = TipUIManagerCtrl.I;
        overlay.ShowAskWindow("Leave the table?", "Your chips go back to your balance.", null);
        game.Settled("shell-ask");
        game.Click("ErrorTip/Yes");
        game.Wait(1);
        overlay.ShowErrorTip("The server did not answer. Please try again later.");
        game.Settled("shell-error");
        game.Click("ErrorTip/OK");
        game.Wait(1);

        // The notice is asked to last one second; the shot comes after 0.6 and the wait below lets
        // it run out before the next one.
        overlay.ShowWait(true, "Connecting...", witeTime: 1);
        game.Settled("shell-wait");
        game.Wait(1);
        GapHintUI.ShowRestAdsUICtrl(null, null);
        game.Settled("shell-break-hint");
        game.Wait(1);

        // These four don't exclude each other, so they are shown together and share one picture.
        overlay.ShowBlidChange(25_000);
        overlay.ShowAdTip();
        overlay.ShowTipHand(game.Find("Bottom/Quest").Position + new Vector2(0, 120));
        overlay.ShowFlyIconText(new(0, -160), Art.Coin, "+500");
        game.Settled("shell-notices");
    });

    [Walk]
    static void Leaderboard() => InLobby(game =>
    {
        // No server runs here, so the daily list comes from the cache and the weekly one stays empty.
        string[] names = ["Marigold", "G_774120", "Lucky Luke", "Wilhelmina Moore", "Otto", "G_105533", "Beatrix", "Sam"];
        foreach (var (index, name) in names.Index())
        {
            // The picture number grows by 7 from 2 behind a fixed zero: "02", "09", "016" and so
            // on to "051".
            var player = new UserBaseInfo { GameId = name, Name = name, HeadPic = $"0{7 * index + 2}" };
            CacheDataManager.I.Cache(SampleDataKey.PlayerDetailCahce + name, player, 60);
        }
        // Scores fall with the place, by whole-number division: 1480, 740, 493 and on down to 185
        // for the eighth.
        var ranking = names.Select((name, index) => CTuple.Create(name, 1480L / (index + 1))).ToList();
        // The cache is filled before the screen opens, and the keys end in the rank type, so only
        // the daily list finds entries.
        CacheDataManager.I.Cache(SampleDataKey.RankListCahce + RankType.Daily, ranking, 60);
        CacheDataManager.I.Cache(SampleDataKey.SefRankInfoCahce + RankType.Daily, 1204L, 60);

        UIManager.I.OpenUI(UITypeDefine.RankUI);
        game.Settled("shell-leaderboard");
        game.Click("Menus/Weekly");
        game.Settled("shell-leaderboard-empty");
    });

    static void InLobby(Action<GameDriver> walk) => Play.Run(game =>
    {
        game.ReachLobby();
        walk(game);
    });

    static void Settled(this GameDriver game, string picture, float after = 0.6f)
    {
        game.MoveAway();
        game.Wait(after);
        game.Picture(picture);
    }
}
