namespace CFramework;

/// <summary>A numbered event that waits, across restarts, to be picked up by its type.</summary>
public sealed class CanSaveEventItem(int id = 0, string type = "", string data = "")
{
    public int id = id;
    public string type = type;
    public string data = data;

    public CanSaveEventItem(ByteBuffer buffer) : this(buffer.ReadInt(), buffer.ReadString(), buffer.ReadString())
    {
    }

    public void SaveData(ByteBuffer buffer)
    {
        buffer.WriteInt(id);
        buffer.WriteString(type);
        buffer.WriteString(data);
    }
}
