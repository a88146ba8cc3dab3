using System.Globalization;

namespace Quoxvale;

// Avatars: built-in pictures by number, and the players' own, which are cached on disk under their digest.
public static partial class PCF
{
    const int PickFromGallery = 2;

    /// <summary>The number of a built-in picture; -1 for any other code.</summary>
    public static int GetHeadPicLocalIndex(string? headPicPath)
    {
        if (headPicPath is not { Length: > 1 } || !headPicPath.StartsWith(ProjectDefine.LocalHeadPic, StringComparison.Ordinal))
            return -1;
        return int.TryParse(headPicPath.AsSpan(1), CultureInfo.InvariantCulture, out var index) ? index : 0;
    }

    /// <summary>A built-in picture; null for a number that has none, as a damaged save may hold.</summary>
    public static Sprite? LoadLocalHeadPic(int index) =>
        index is >= 1 and <= Avatars.Count ? ResourceManager.I.LoadAsset<Sprite>(ProjectDefine.SysHeadPicPath, $"{index}") : null;

    /// <summary>Hands over the picture of a code (the player's own for an empty one); stays silent when it cannot be fetched.</summary>
    public static void LoadHeadPic(Action<Sprite?> callback, string? headPicPath = null)
    {
        var code = string.IsNullOrEmpty(headPicPath) ? PlayerData.r.HeadPic : headPicPath;
        if (code is not { Length: > 1 })
            callback(null);
        else if (code.StartsWith(ProjectDefine.LocalHeadPic, StringComparison.Ordinal))
            callback(LoadLocalHeadPic(GetHeadPicLocalIndex(code)));
        else if (CustomHeadPicFileName(code) is { } name)
            LoadCustomHeadPic(name, callback);
    }

    /// <summary>Lets the player pick a photo, keeps it on this device and answers with its avatar code.</summary>
    public static void LocalCoustomHeadPic(Action<bool, string> callback) => PickPhoto(photo =>
    {
        if (photo is null)
            return;
        var jpeg = photo.EncodeJpeg();
        callback(true, CacheHeadPic(Util.MD5Bytes(jpeg), jpeg));
    });

    /// <summary>Lets the player pick a photo, uploads it and answers with the avatar code the server gave it.</summary>
    public static void CoustomHeadPic(Action<bool, string> callback, Action? uploadStart = null) => PickPhoto(photo =>
    {
        if (photo is null)
        {
            callback(false, "");
            return;
        }
        Log.Guard(uploadStart);
        var jpeg = photo.EncodeJpeg();
        WWWResouceMannager.I.UpLoadPic(ProjectDefine.UploadHeadPicUrl, jpeg, (ok, digest) =>
        {
            var isStored = ok && IsDigest(digest);
            callback(isStored, isStored ? CacheHeadPic(digest, jpeg) : "");
        });
    });

    /// <summary>Lets the player pick a photo and makes it the avatar.</summary>
    public static void ChangeOwnHeadPic() => LocalCoustomHeadPic((ok, code) =>
    {
        if (!ok)
            return;
        PlayerData.w.HeadPic = code;
        MessageManger.SendMessage(ProjectMessage.HeadPicChange);
    });

    static void LoadCustomHeadPic(string name, Action<Sprite?> callback)
    {
        var file = ProjectDefine.HeadPicLocalCacheDir + name;
        var isCached = File.Exists(file);
        WWWResouceMannager.I.LoadSprite(isCached ? Util.GetFilePathToWWWPath(file) : ProjectDefine.DownloadHeadPicUrl + name, picture =>
        {
            if (picture is null)
                return;
            if (!isCached)
                SafeFile.Write(file, picture.EncodeJpeg());
            SetFileLastAccessTime(name, Clock.Now);
            callback(picture);
        });
    }

    static void PickPhoto(Action<Sprite?> picked)
    {
        var file = ProjectDefine.GameTempTextureDir + ProjectDefine.GameTempTextureName;
        Directory.CreateDirectory(ProjectDefine.GameTempTextureDir);
        SDKManager.I.TakePhoto(PickFromGallery, file, () =>
        {
            // Every photo arrives under the same name, so the last one must be forgotten first.
            var address = Util.GetFilePathToWWWPath(file);
            WWWResouceMannager.I.RemoveCache(address);
            WWWResouceMannager.I.LoadSprite(address, picked);
        });
    }

    static string CacheHeadPic(string digest, byte[] jpeg)
    {
        SafeFile.Write(ProjectDefine.HeadPicLocalCacheDir + digest + PictureExtension, jpeg);
        SetFileLastAccessTime(digest + PictureExtension, Clock.Now);
        return ProjectDefine.CustomHeadPic + digest;
    }
}
