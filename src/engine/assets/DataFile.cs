using System.Text;

namespace Quoxvale.Engine;

/// <summary>A file of the content build that the game reads itself, such as a table.</summary>
public sealed class DataFile(string name, byte[] bytes) : IShared
{
    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
