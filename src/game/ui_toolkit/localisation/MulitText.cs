using System.Globalization;

namespace CFramework;

/// <summary>Shows the text filed under a key in the one shared map.</summary>
public class MulitText : Component
{
    static readonly Dictionary<string, string> keyToValueMap = [];

    /// <summary>The label on the same node unless set.</summary>
    public Label? textComp;

    public string key = "";

    /// <summary>Looks the text up at creation; without a key, the label's own text is the key.</summary>
    public bool AwakeSet;

    object?[]? dynaValue;

    /// <summary>Whether keys are case-sensitive.</summary>
    public static bool IsStrictMode { get; set; }

    Label? Target => (textComp ??= Node.Get<Label>()).IfAlive();

    /// <summary>Replaces all texts. Of two keys that differ only in case, the first counts.</summary>
    public static void Init(IEnumerable<KeyValuePair<string, string>> kvMap)
    {
        keyToValueMap.Clear();
        foreach (var (key, text) in kvMap)
            keyToValueMap.TryAdd(Normalised(key), text);
    }

    public static string GetValue(string? key, bool notFindBackKey = true) =>
        key.IsEmpty() ? "" : keyToValueMap.GetValueOrDefault(Normalised(key), notFindBackKey ? key : "");

    /// <summary>With arguments, the text is a composite format string.</summary>
    public void SetText(string? key, params object?[]? value)
    {
        if (Target is not { } label)
            return;
        (this.key, dynaValue) = (key ?? "", value);
        label.Text = value.IsEmpty() ? GetValue(key) : string.Format(CultureInfo.InvariantCulture, GetValue(key), value);
    }

    /// <summary>Shows the last key again, after the texts have changed.</summary>
    public void ReShow()
    {
        if (!key.IsEmpty())
            SetText(key, dynaValue);
    }

    protected override void Awake()
    {
        if (AwakeSet)
            SetText(key.IsEmpty() ? Target?.Text : key);
    }

    static string Normalised(string key) => IsStrictMode ? key : key.ToLowerInvariant();
}

/// <summary>Localises any label, adding a <see cref="MulitText"/> when it has none.</summary>
public static class MulitTextExtent
{
    public static void SetMulitText(this Label? textComp, string? key, params object?[]? value) =>
        textComp.IfAlive()?.Node.GetOrAdd<MulitText>().SetText(key, value);

    public static void ReShowMulitText(this Label? textComp) => textComp.IfAlive()?.Node.GetOrAdd<MulitText>().ReShow();
}
