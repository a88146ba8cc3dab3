/*
 * Holds the events in memory in the order they were added and stores them as one byte array under
 * a single AccountDataManager key. Changes edit the list at once, while SaveSoon defers the
 * encoding so that several changes can share one. The store's Opened event reloads the list, and
 * its Flushing event stores a waiting change before the file is written.
 */
namespace CFramework;

/// <summary>The current user's saved events. Ids are never reused.</summary>
public sealed class CanSaveEventManager : SingleObject<CanSaveEventManager>
{
    const string SaveDataKey = "CanSaveEventManager_DataKey";

    readonly List<CanSaveEventItem> saveEventList = [];
    /// <summary>
    /// The last id given out, saved beside the list: after adding two events and removing both, it
    /// stays 2 and the next event gets 3, even after a restart.
    /// </summary>
    int nowEventId;
    bool savePending;

    public void AddEvent(string type, string data = "", bool isSave = true)
    {
        saveEventList.Add(new CanSaveEventItem(++nowEventId, type, data));
        SaveSoon(isSave);
    }

    public void RemoveEvent(int id, bool isSave = true)
    {
        CollectionsHelper.RemoveBy(saveEventList, (_, item) => item.id == id);
        SaveSoon(isSave);
    }

    public void RemoveEvents(string type, bool isSave = true)
    {
        CollectionsHelper.RemoveBy(saveEventList, (_, item) => item.type == type);
        SaveSoon(isSave);
    }

    /// <summary>
    /// Takes the oldest event of the type; others of that type stay for later calls.
    /// </summary>
    public CanSaveEventItem? GetEvent(string type, bool isRemove = true, bool isSave = true)
    {
        var found = saveEventList.Find(item => item.type == type);
        if (found != null && isRemove)
            RemoveEvent(found.id, isSave);
        return found;
    }

    public List<CanSaveEventItem> GetEvents(string type, bool isRemove = true, bool isSave = true)
    {
        var found = saveEventList.FindAll(item => item.type == type);
        if (found.Count > 0 && isRemove)
            RemoveEvents(type, isSave);
        return found;
    }

    public bool CheckHaveEvent(string type) => saveEventList.Exists(item => item.type == type);

    protected override void Awake()
    {
        AccountDataManager.Opened += Load;
        AccountDataManager.Flushing += SaveIfPending;
        // The store may have opened before this subscription; if it is still closed, GetBytes
        // gives null and the list stays empty.
        Load();
    }

    void Load()
    {
        saveEventList.Clear();
        nowEventId = 0;
        savePending = false;
        if (AccountDataManager.GetBytes(SaveDataKey) is not { Length: > 0 } bytes)
            return;

        try
        {
            var buffer = new ByteBuffer(bytes);
            nowEventId = buffer.ReadInt();
            for (var left = buffer.ReadInt(); left > 0; left--)
                saveEventList.Add(new CanSaveEventItem(buffer));
        }
        catch (EndOfStreamException)
        {
            // Events read before the cut stay in the list.
            Util.LogError($"The saved events are cut short. {AccountDataManager.CopiedTo(AccountDataManager.KeepFileAside())}");
        }
    }

    /// <summary>
    /// With isSave false the change stays in memory only, until a later save writes the whole list.
    /// </summary>
    void SaveSoon(bool isSave)
    {
        if (!isSave)
            return;
        savePending = true;
        SchudleManger.I.NextFrame(SaveIfPending);
    }

    void SaveIfPending()
    {
        if (!savePending)
            return;
        savePending = false;
        var buffer = new ByteBuffer();
        buffer.WriteInt(nowEventId);
        buffer.WriteInt(saveEventList.Count);
        foreach (var item in saveEventList)
            item.SaveData(buffer);
        AccountDataManager.SetBytes(SaveDataKey, buffer.ToBytes());
    }
}
