using System.Collections;

namespace CFramework;

/// <summary>Keeps a label's rectangle from being much taller than the size its text was shrunk to.</summary>
public class UITextBestFitWithoutCutting : Component
{
    public IEnumerator FixHeight()
    {
        var text = Node.Require<Label>();
        yield return null;
        var height = Node.Size.Y;
        while (true)
        {
            var tooTall = height >= 2 * text.FittedFontSize;
            if (tooTall)
                Node.Extent = Node.Extent with { Y = text.FittedFontSize };
            yield return null;
            if (tooTall)
                height = Node.Size.Y;
        }
    }

    protected override void Start() => StartRoutine(FixHeight());
}
