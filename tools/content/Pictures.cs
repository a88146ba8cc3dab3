/*
 * Adds one build job for each icon in use and each SVG drawing, and turns the markup into picture
 * bytes when the job runs. An icon goes through Document to Record, while a drawing goes through
 * ReadArt, which checks it and replaces its icon references by the icons' own markup. Both paths
 * share one IconLibrary. Faults are thrown as ContentException, so that the build can report a
 * line.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quoxvale.Content;

/// <summary>Turns icons and our SVG files into serialised Skia pictures, so that the game needs no SVG parser.</summary>
static class Pictures
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] PlacementAttributes = ["href", "x", "y", "width", "height"];

    public static void AddIcons(ContentBuild build, IconLibrary icons)
    {
        var recipe = Recipe(build);
        // The file that names the icon is only where faults are reported. It is not an input, so
        // editing it does not remake the icon.
        foreach (var use in IconUses.Find(build))
            build.Add($"icons/{use.Icon.Replace(':', '/')}.skp", use.File, recipe, () => Record(Document(icons.Get(use.Icon, use.Line))));
    }

    public static void AddArt(ContentBuild build, IconLibrary icons)
    {
        var recipe = Recipe(build);
        foreach (var (file, name) in build.Sources("content/art", "*.svg"))
            build.Add($"assets/{name}.skp", file, [file, .. recipe], () => Record(ReadArt(file, icons)));
    }

    // What every picture depends on besides its own source: the icon sets, the Skia version and this code.
    static string[] Recipe(ContentBuild build) =>
        [build.Source("package-lock.json"), build.Source("Directory.Packages.props"), build.Source("tools/content/Pictures.cs")];

    /// <summary>
    /// The xlink prefix is declared here because markup that uses xlink:href would not parse
    /// without it.
    /// </summary>
    static XElement Document(Icon icon) => XElement.Parse(
        $"""<svg xmlns="{Svg}" xmlns:xlink="http://www.w3.org/1999/xlink" width="{icon.Width}" height="{icon.Height}">{icon.Markup}</svg>""");

    static XElement ReadArt(string file, IconLibrary icons)
    {
        try
        {
            // Without SetLineInfo, LineOf would return 0.
            var art = XElement.Load(file, LoadOptions.SetLineInfo);
            // The name includes the namespace, and the searches below find only elements in it.
            if (art.Name != Svg + "svg")
                throw new ContentException($"The root must be <svg xmlns=\"{Svg}\">.");
            if (art.Descendants(Svg + "text").FirstOrDefault() is { } text)
                throw new ContentException("SVG text would draw nothing: put a label over the picture.", LineOf(text));
            // The list is made first because ReplaceWith changes the tree being searched. The
            // index gives each embedded icon its own id prefix.
            foreach (var (index, use) in art.Descendants(Svg + "use").ToList().Index())
            {
                // Only a name with a colon is an icon, so a reference such as "#shape" stays as it
                // is.
                if (use.Attribute("href")?.Value is { } name && name.Contains(':'))
                    use.ReplaceWith(Embed(use, icons.Get(name, LineOf(use)), $"icon{index}-"));
            }
            return art;
        }
        catch (XmlException exception)
        {
            throw new ContentException(exception.Message, exception.LineNumber);
        }
    }

    static int LineOf(IXmlLineInfo element) => element.LineNumber;

    /// <summary>The icon, fitted and centred in the box of a "use" element, under that element's other attributes.</summary>
    static XElement Embed(XElement use, Icon icon, string idPrefix)
    {
        var width = (float?)use.Attribute("width") ?? icon.Width;
        var height = (float?)use.Attribute("height") ?? width * icon.Height / icon.Width;
        // The smaller ratio fits the whole icon in the box. A 16 by 16 icon in a box of 40 by 20
        // gets min(2.5, 1.25) = 1.25, is drawn 20 by 20, and moves right by (40 - 20) / 2 = 10.
        var scale = Math.Min(width / icon.Width, height / icon.Height);
        var x = ((float?)use.Attribute("x") ?? 0) + (width - icon.Width * scale) / 2;
        var y = ((float?)use.Attribute("y") ?? 0) + (height - icon.Height * scale) / 2;

        // Gradient ids must not collide with those of other icons or of the picture itself.
        var markup = icon.Markup.Replace(" id=\"", $" id=\"{idPrefix}")
            .Replace("url(#", $"url(#{idPrefix}")
            .Replace("href=\"#", $"href=\"#{idPrefix}");
        // Without a fill, currentColor stays in the markup and takes the colour that Record sets
        // on the root.
        if (use.Attribute("fill") is { } fill)
            markup = markup.Replace("currentColor", fill.Value);

        var placement = new XAttribute("transform", $"translate({x} {y}) scale({scale})");
        // The outer group carries the element's remaining attributes and the inner one the
        // placement, so a transform on the "use" element applies to the icon after it is placed.
        return new XElement(Svg + "g",
            use.Attributes().Where(attribute => !PlacementAttributes.Contains(attribute.Name.LocalName)),
            new XElement(Svg + "g", placement, Document(icon with { Markup = markup }).Elements()));
    }

    static byte[] Record(XElement document)
    {
        // One-colour icons come out white, so that the game can tint them.
        document.SetAttributeValue("color", document.Attribute("color")?.Value ?? "#fff");
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        if (drawing is null || drawing.CullRect.Width <= 0 || drawing.CullRect.Height <= 0)
            throw new ContentException("The picture has no size: give it a width and a height, or a viewBox.");

        // The drawing is recorded again under a clip of its own size with its corner at (0, 0), so
        // nothing outside that box is drawn.
        var bounds = SKRect.Create(drawing.CullRect.Size);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        drawing.Playback(canvas);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        // Copies the bytes out before the native data is disposed.
        return data.ToArray();
    }
}
