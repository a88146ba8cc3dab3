/*
 * Collects named texts and byte arrays through chained Add calls, and ToContent turns them into
 * the body that WebCall.Post sends; a repeated name replaces the earlier entry in its dictionary.
 */
namespace Quoxvale;

/// <summary>The fields and files of an HTTP form.</summary>
public sealed class WebForm
{
    public Dictionary<string, string> Fields { get; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    public WebForm AddField(string name, string value)
    {
        Fields[name] = value;
        return this;
    }

    public WebForm AddBinaryData(string name, byte[] bytes)
    {
        Files[name] = bytes;
        return this;
    }

    internal HttpContent ToContent()
    {
        // URL encoding carries text alone, so a single file switches the body to multipart, where
        // a file "photo" is sent as "photo.dat".
        if (Files.Count == 0)
            return new FormUrlEncodedContent(Fields);
        var content = new MultipartFormDataContent();
        foreach (var (name, bytes) in Files)
            content.Add(new ByteArrayContent(bytes), name, fileName: name + ".dat");
        foreach (var (name, value) in Fields)
            content.Add(new StringContent(value), name);
        return content;
    }
}
