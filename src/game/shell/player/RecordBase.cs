using System.Globalization;

namespace Quoxvale;

/// <summary>A time-stamped line of the record-file store.</summary>
public class RecordBase : IGameDataBase
{
    public int index;
    public DateTime time = Clock.Now;

    public virtual void ReadLine(ByteBuffer buffer) => time = new DateTime(long.Parse(buffer.ReadString(), CultureInfo.InvariantCulture));

    public virtual void WriteLine(ByteBuffer buffer) => buffer.WriteString(time.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>Deletes the lines of type <typeparamref name="T"/> that are older than so many days.</summary>
    public static void DeleteData<T>(string databaseName, int aleryDay) where T : RecordBase, new()
    {
        var now = Clock.Now;
        GameDataBaseManger.I.DeleteData<T>(databaseName, line => (now - line.time).TotalDays > aleryDay, true, "", 1);
    }
}
