using SkiaSharp;

namespace Quoxvale.Engine;

static class Typefaces
{
    static readonly Dictionary<Font, SKFont> Loaded = [];

    /// <summary>The font, set to a size. It is shared, so use it before asking again.</summary>
    public static SKFont At(Font font, float size)
    {
        if (!Loaded.TryGetValue(font, out var loaded))
        {
            var file = $"{App.ContentFolder}fonts/{font}.ttf";
            var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} is missing or damaged.");
            Loaded[font] = loaded = new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        loaded.Size = size;
        return loaded;
    }

    /// <summary>The wanted font, or the body font when only that has every glyph.</summary>
    public static Font Covering(Font wanted, string text)
    {
        if (At(wanted, 1).ContainsGlyphs(text))
            return wanted;
        if (!At(Font.Body, 1).ContainsGlyphs(text))
            Assets.ReportMissing($"a glyph of \"{text}\"");
        return Font.Body;
    }
}
