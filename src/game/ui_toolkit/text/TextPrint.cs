namespace CFramework;

/// <summary>Reveals the label on its node character by character, then calls back and removes itself.</summary>
public class TextPrint : Component
{
    /// <summary>Seconds for the whole text.</summary>
    public float m_UseTime = 2;

    Action? m_Callback;
    float m_StartTime;
    string? m_String;

    Label m_Text => field ??= Node.Require<Label>();

    /// <summary>Does nothing on a node without a label.</summary>
    public static void TextLerp(Node? obj, string text, float time, Action? callback = null)
    {
        if (obj.IfAlive()?.Get<Label>() is not null)
            obj!.GetOrAdd<TextPrint>().SetInfo(text, time, callback);
    }

    /// <summary>A print that is under way keeps its elapsed time.</summary>
    public void SetInfo(string text, float time, Action? callback = null) => (m_String, m_UseTime, m_Callback) = (text, time, callback);

    protected override void Update()
    {
        m_String ??= m_Text.Text;
        m_StartTime += Clock.Delta;
        if (m_StartTime < m_UseTime)
        {
            m_Text.Text = m_String[..(int)(m_String.Length * m_StartTime / m_UseTime)];
            return;
        }
        m_Text.Text = m_String;

        // Gone before the callback, which may start the next print on this very label.
        DestroyNow();
        m_Callback?.Invoke();
    }
}
