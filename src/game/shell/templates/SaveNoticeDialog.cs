using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The dialog that tells the player that progress cannot be saved, or that a damaged save was set aside.</summary>
static class SaveNoticeDialog
{
    public const string Name = "SaveNoticeUI";

    /// <summary>The canvas that the sizes below are for; a larger one, as the older front end's, scales the dialog up.</summary>
    const float DesignedHeight = 750;

    const float Width = 820, TextWidth = 740, Gap = 14;

    /// <summary>Above the texts for the title, below them for the button and its margins.</summary>
    const float Above = 74, Below = 150, LeastHeight = 320, MostHeight = 680;
    const int PathLineLength = 66, PathLines = 2;

    public static Node Build(SaveNotice notice, Vector2 canvasSize)
    {
        var (title, intro) = notice.Kind == SaveTroubleKind.CannotSave
            ? ("Not everything is being saved",
                "You can play on, but what is listed below is not kept while the trouble lasts.")
            : ("A damaged save was set aside", "The game plays on, as told below.");
        var scale = Math.Max(1, canvasSize.Y / DesignedHeight);
        var texts = notice.Parts.SelectMany(Part).Prepend(Fitted(Label.Paragraph("Intro", intro, TextWidth, 0, 21))).ToList();
        var height = texts.Sum(text => text.Require<Label>().PreferredSize.Y) + Gap * (texts.Count - 1) + Above + Below;
        return Dialog.Screen(Name,
                Dialog.Frame("Content", title, new(Width, Math.Clamp(height, LeastHeight, MostHeight))).Holding(
                        Column("Parts", Gap, texts).Pivoted(Anchor.Top).Anchored(Anchor.Top, 0, -Above),
                        Button.Green("OK", "OK").Docked(Anchor.Bottom, 0, 36))
                    .Opening())
            .Anchored(Anchor.Center).Sized(canvasSize / scale).Scaled(scale);
    }

    static IEnumerable<Node> Part(SaveTroublePart part, int index) =>
    [
        Fitted(Label.Paragraph($"Text{index}", part.Text, TextWidth, 0, 19)),
        Fitted(Text($"Where{index}", FitPath(part.Where), Styles.Quiet(17) with { Color = Palette.PaleGold }).Sized(TextWidth, 0).Wrapped()),
    ];

    /// <summary>As high as its lines, so that the column stacks them.</summary>
    static Node Fitted(Node label) => label.With<Label>(text => (text.SizesNode, text.Alignment) = (true, Anchor.Left));

    /// <summary>Breaks a path after its slashes, either way round, so that it wraps, and elides its middle where it would take too many lines.</summary>
    internal static string FitPath(string path)
    {
        var elided = path.Contains('\\') && !path.Contains('/') ? "…\\" : "…/";
        var pieces = SplitAfterSlashes(path).ToList();
        var lines = new List<string> { "" };
        foreach (var piece in pieces)
        {
            if (lines[^1].Length + piece.Length > PathLineLength && lines[^1].Length > 0)
                lines.Add("");
            lines[^1] += piece;
        }
        if (lines.Count <= PathLines)
            return string.Join('\n', lines);

        // The start names the disk, the end the file and the folders nearest to it.
        var head = string.Concat(pieces.TakeWhile((_, count) => string.Concat(pieces.Take(count + 1)).Length <= PathLineLength - elided.Length));
        var tail = "";
        for (var i = pieces.Count - 1; i > 0 && tail.Length + pieces[i].Length <= PathLineLength; i--)
            tail = pieces[i] + tail;
        return $"{(head.Length > 0 ? head : path[..(PathLineLength - elided.Length)])}{elided}\n{(tail.Length > 0 ? tail : path[^PathLineLength..])}";
    }

    static IEnumerable<string> SplitAfterSlashes(string path)
    {
        for (var start = 0; start < path.Length;)
        {
            var end = path.IndexOfAny(['/', '\\'], start) is >= 0 and var slash ? slash + 1 : path.Length;
            for (; end - start > PathLineLength; start += PathLineLength)
                yield return path.Substring(start, PathLineLength);
            yield return path[start..end];
            start = end;
        }
    }
}
