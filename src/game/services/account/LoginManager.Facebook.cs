/*
 * Runs the login as a chain of callbacks, FBLogin, ReadProfile, AddPicture, RegisterAndBind and
 * EndBinding, in which a step starts only when the one before has answered. The field
 * loginCallback keeps the caller's callback for the whole chain, so the code assumes one login at
 * a time. DoConnectFacebook switches the local account, and only once the server has named a
 * usable one. LogoutFB goes the other way, back to the guest.
 */
using ClientServerCodes;

namespace Quoxvale;

// Binding the account to Facebook: log in, read the profile, upload its picture, register, bind.
public sealed partial class LoginManager
{
    const float WaitSeconds = 10;

    public void FBLogin(Action<bool, string>? callback)
    {
        loginCallback = callback;
        if (FacebookManager.I.isLogin)
        {
            ReadProfile();
            return;
        }
        FacebookManager.I.Login((code, data) =>
        {
            if (code == FacebookManager.Succeeded)
            {
                ReadProfile();
                return;
            }
            Util.Log($"{data}");
            loginCallback?.Invoke(false, "Connect facebook error!");
        });
    }

    /// <summary>Returns to the guest's account. The player stays logged in with Facebook itself.</summary>
    public void LogoutFB(Action<bool>? callback)
    {
        // The switch comes first, so that the empty game id is written to the guest's record and
        // not to the one being left.
        PDM.ChangeAccount(ProjectDefine.GuestId);
        PlayerData.w.GameId = "";
        SaveGuestLogin();
        ShowWait(true);
        UserManager.I.Register(_ =>
        {
            ShowWait(false);
            // Reports success whatever registering gave, because the switch to the guest is
            // already done.
            callback?.Invoke(true);
            MessageManger.SendMessage(ProjectMessage.FBLogout);
        });
    }

    /// <summary>Uploads the picture and caches it under the digest that the server answers with.</summary>
    public void UpLoadHeadPicToMyServer(Sprite picture, Action<bool, string> callback)
    {
        // Encoded once, so the cached file holds the very bytes that were uploaded.
        var jpeg = picture.EncodeJpeg();
        WWWResouceMannager.I.UpLoadPic(ProjectDefine.UploadHeadPicUrl, jpeg, (ok, md5) =>
        {
            // The reply becomes a file name.
            ok = ok && PCF.IsDigest(md5);
            if (ok)
                SafeFile.Write(ProjectDefine.HeadPicLocalCacheDir + md5 + ".jpg", jpeg);
            callback(ok, ok ? md5 : "");
        });
    }

    /// <summary>Switches to the account that the server binds the profile to. A first binding takes the guest's progress along.</summary>
    public void DoConnectFacebook(UserBaseInfo profile, Action<bool> callback) =>
        ServerReply.Ask<MessageItem<UserBaseInfo, bool>>(ProjectDefine.ConnectFacebook, profile, reply =>
        {
            // Checked before anything changes locally, since the id is about to name folders that
            // may be deleted and replaced.
            if (reply is not { A: { } account, B: var isFirstBinding } || !IsAccountFolder(account.UniqueId))
            {
                callback(false);
                return;
            }
            if (isFirstBinding)
            {
                // The copy is made from the folders on disk, so progress still in memory has to be
                // saved first.
                PDM.Save();
                DoDataCopy(account.UniqueId);
            }
            SwitchTo(account);
            callback(true);
        });

    /// <summary>Replaces the account's folders by copies of the guest's.</summary>
    public void DoDataCopy(string id)
    {
        // Checks the id here too, because the method is public and deletes recursively.
        if (!IsAccountFolder(id))
            throw new ArgumentException($"\"{id}\" cannot name an account.", nameof(id));
        foreach (var root in new[] { AccountDataManager.AccountDataDir, GameDataBaseManger.DataBaseDir })
        {
            // Clears the old folder first, so that none of its files survive among the guest's.
            if (Directory.Exists(root + id))
                Directory.Delete(root + id, recursive: true);
            FileHelper.CopyDirectory(root + ProjectDefine.GuestId, root + id);
        }
    }

    static void SwitchTo(UserBaseInfo account)
    {
        // The account changes before PlayerData.w is taken; taken earlier, it would be the record
        // of the account being left.
        PDM.ChangeAccount(account.UniqueId);
        var player = PlayerData.w;
        player.UniqueId = account.UniqueId;
        player.GameId = account.GameId;
        player.Name = account.Name;
        player.HeadPic = account.HeadPic;
        player.UserType = account.UserType;
    }

    static void ShowWait(bool isShown) => TipUIManagerCtrl.I.ShowLoading(isShown, null, WaitSeconds);

    void ReadProfile() => FacebookManager.I.GetUserInfo((code, table) =>
    {
        if (code != FacebookManager.Succeeded)
        {
            // The wait display is not up yet, so the callback is called directly; later failures
            // go through EndBinding, which takes the display down.
            loginCallback?.Invoke(false, "Get your facebook name,portrait,email fail!");
            return;
        }
        ShowWait(true);
        AddPicture(new UserBaseInfo { UniqueId = table.GetString("id") ?? "", Name = table.GetString("name") ?? "" });
    });

    void AddPicture(UserBaseInfo profile) => FacebookManager.I.GetUserHeadpic((_, picture) =>
    {
        // A missing picture ends the binding, whereas a failed upload below only swaps in a random
        // one.
        if (picture is null)
        {
            EndBinding(false, "get headpic error!");
            return;
        }
        UpLoadHeadPicToMyServer(picture, (uploaded, md5) =>
        {
            profile.HeadPic = uploaded ? ProjectDefine.CustomHeadPic + md5 : UserManager.I.RandomHeadPic();
            RegisterAndBind(profile);
        });
    });

    void RegisterAndBind(UserBaseInfo profile) => UserManager.I.Register(registered =>
    {
        if (!registered)
        {
            EndBinding(false, "register error!");
            return;
        }
        // Taken after registering has succeeded, so the server receives the game id in force at
        // that moment.
        profile.GameId = PlayerData.r.GameId;
        DoConnectFacebook(profile, bound =>
        {
            if (bound)
            {
                // Saving and the message come before the caller's callback, and only after a
                // successful binding.
                LoginSaveInfo.Save();
                MessageManger.SendMessage(ProjectMessage.FBLogin, true);
            }
            EndBinding(bound, bound ? "" : "connect facebook error!");
        });
    });

    void EndBinding(bool ok, string message)
    {
        ShowWait(false);
        loginCallback?.Invoke(ok, message);
    }
}
