using System.Globalization;
using System.Net.NetworkInformation;

namespace Quoxvale;

// The device's own services: mail, photos, sharing, identity.
public sealed partial class SDKManager
{
    const string NoDeviceIdentifier = "n/a";

    Action? _onTakePhoto;

    /// <summary>Opens the mail composer. Off Android nothing happens without a recipient.</summary>
    public void SendEmail(string recipient, string subject, string body)
    {
        if (!Device.IsAndroid)
        {
            if (recipient.Length > 0)
                App.OpenLink($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
        }
        else if (sdkManager is null)
        {
            Util.LogWarning("android email class dont init");
        }
        else
        {
            Util.Log("call send Email for android");
            sdkManager.Call("SendEmail", recipient, subject, body);
        }
    }

    public void QuitGame()
    {
        if (sdkManager is null)
        {
            Preferences.Save();
            App.Quit();
            return;
        }
        // The native part ends the process without the engine's shutdown, which would have saved the player.
        PDM.Save();
        sdkManager.Call("QuitGame");
    }

    public bool CloseActivity(string name) => !Device.IsAndroid || sdkManager?.Call("CloseActivity", name) is true;

    /// <summary>A language tag such as "en-US".</summary>
    public string GetSystemLanguage() => sdkManager?.Call("GetSystemyLanguage") as string ?? CultureInfo.CurrentCulture.Name;

    public void Vibrate(float duration) => sdkManager?.Call("Vibrator", duration);

    public bool IsInstallApp(string package) => sdkManager?.Call("IsInstallApp", package) is true;

    /// <summary>Has the native part write a picture to the path. The callback runs only once it has.</summary>
    public void TakePhoto(int kind, string path, Action? callback)
    {
        if (sdkManager is null)
            return;
        _onTakePhoto = callback;
        sdkManager.Call("TakePhoto", kind, path);
    }

    public void DoReciveTakePhotoMessage(int code, string? data)
    {
        if (code == Succeeded)
            _onTakePhoto?.Invoke();
    }

    public void CopyToClipBoard(string text)
    {
        if (Device.IsDesktop)
            App.Clipboard = text;
        else
            sdkManager?.Call("CopyToClipBoard", text);
    }

    public void GetDevicedAdId() => sdkManager?.Call("GetGoogleAdId");

    /// <summary>The guest's id, which is the same on every run on this device. Empty when the device offers nothing to tell it by.</summary>
    public string GetMacAddr()
    {
        if (Device.IsDesktop)
            return NetworkInterface.GetAllNetworkInterfaces().FirstOrDefault()?.GetPhysicalAddress().ToString() ?? "";
        var source = sdkManager?.Call("GetMacaddr") as string;
        if (string.IsNullOrEmpty(source) && Device.Native?.DeviceIdentifier is { } identifier and not NoDeviceIdentifier)
            source = identifier;
        return string.IsNullOrEmpty(source) ? "" : Util.Md5String(source);
    }

    /// <summary>Whether the picture was put into the phone's gallery.</summary>
    public bool SavePicToDICM(string path)
    {
        var saved = false;
        Log.Guard(() => saved = sdkManager?.Call("SavePicToPhoto", path, AppConst.AppName) is true);
        return saved;
    }

    public void ShareText(string title, string text) => sdkManager?.Call("ShareText", title, text);

    public void SharePic(string path, string title, string text) => sdkManager?.Call("SharePic", path, title, text);
}
