/*
 * Makes damaged versions of a file's bytes, with every choice drawn from the one Random, so the
 * same seed and calls give the same damage. Cut and Flip work on raw bytes. Retype and InStore go
 * through Rewrite, which decodes the store, changes items and encodes it anew, so the damage sits
 * inside the items. InStore and InFile spoil JSON through InText, with Null, OtherType or
 * OutOfRange as the change to apply.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quoxvale.Soaking;

/// <summary>Ways to spoil the files of a played game. Each returns the spoilt bytes.</summary>
sealed class Damage(Random random)
{
    static readonly JToken[] BadNumbers = [-1, 0, 99, int.MinValue, int.MaxValue];
    static readonly JToken[] BadTexts = ["", "x", "-1", "NaN", "0001-01-01T00:00:00", "9999-12-31T23:59:59"];
    static readonly JToken[] OtherTypes = ["text", 1.5, 1e40, true, new JArray(), new JObject(), new JArray(new JObject())];

    /// <summary>
    /// Next excludes its upper bound, so of 10 bytes the first 1 to 9 remain. An empty file makes
    /// Next throw.
    /// </summary>
    public byte[] Cut(byte[] file) => file[..random.Next(1, file.Length)];

    public byte[] Flip(byte[] file)
    {
        // Works on a copy, as the caller's array must stay as it was. One to five bits are
        // flipped.
        var flipped = file.ToArray();
        for (var left = random.Next(1, 6); left > 0; left--)
            flipped[random.Next(file.Length)] ^= (byte)(1 << random.Next(8));
        return flipped;
    }

    /// <summary>Gives some items of the store the other type code of the same width.</summary>
    public byte[] Retype(byte[] store) => Rewrite(store, item => random.Next(3) > 0 ? item : item.data switch
    {
        string text => new(item.key, SerializeDataType.Bytes, Encoding.UTF8.GetBytes(text), item.addTime),
        long number => new(item.key, SerializeDataType.Double, (double)number, item.addTime),
        _ => item,
    });

    public JToken Null(JToken value) => JValue.CreateNull();

    public JToken OtherType(JToken value) => Any(OtherTypes);

    /// <summary>
    /// Half of the lists are shortened: one of 5 items keeps its first 0 to 4. Objects, booleans
    /// and nulls come back unchanged.
    /// </summary>
    public JToken OutOfRange(JToken value) => value switch
    {
        { Type: JTokenType.Integer or JTokenType.Float } => Any(BadNumbers),
        { Type: JTokenType.String or JTokenType.Date } => Any(BadTexts),
        JArray list when random.Next(2) == 0 => new JArray(list.Take(random.Next(list.Count))),
        _ => value,
    };

    /// <summary>Spoils some values inside every JSON text of the store.</summary>
    public byte[] InStore(byte[] store, Func<JToken, JToken> spoil, int oneIn) => Rewrite(store, item =>
        item.data is string text && IsJson(text) ? new(item.key, item.type, InText(text, spoil, oneIn), item.addTime) : item);

    public byte[] InFile(byte[] json, Func<JToken, JToken> spoil, int oneIn) =>
        Encoding.UTF8.GetBytes(InText(Encoding.UTF8.GetString(json), spoil, oneIn));

    string InText(string json, Func<JToken, JToken> spoil, int oneIn)
    {
        // The cast demands an object or array at the top. The root is not among its own
        // descendants and so is never replaced.
        var root = (JContainer)JToken.Parse(json);
        // The list is complete before the first replacement, as changing the tree would disturb
        // the walk. Reversed, it reaches children before their parents, so no value is replaced
        // after its parent has been taken out.
        foreach (var value in root.Descendants().Where(token => token is not JProperty).Reverse().ToList())
        {
            // JSON kept as a string inside JSON is spoilt from within three times out of four;
            // otherwise the string may be spoilt as a whole. The clone keeps the shared static
            // tokens from becoming part of a tree.
            if (value is JValue { Value: string inner } && IsJson(inner) && random.Next(4) > 0)
                value.Replace(InText(inner, spoil, oneIn));
            else if (random.Next(oneIn) == 0)
                value.Replace(spoil(value).DeepClone());
        }
        return root.ToString(Formatting.None);
    }

    /// <summary>
    /// Looks at the first and last character alone, which must be two separate ones: "{}" passes,
    /// "{" does not.
    /// </summary>
    static bool IsJson(string text) => text is ['{', .., '}'] or ['[', .., ']'];

    static byte[] Rewrite(byte[] store, Func<AccountDataManager.DataItem, AccountDataManager.DataItem> change) =>
        AccountDataManager.Encode(AccountDataManager.Decode(store, out _).Values.Select(change));

    JToken Any(JToken[] values) => values[random.Next(values.Length)];
}
