/*
 * Builds the loading layer, making the progress bar first because the same node is both placed in
 * the tree and searched for the slider and label that LoadUICtrl is handed.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

static class LoadingScreen
{
    public static Node Template()
    {
        var bar = ShellParts.ProgressBar("Bar", 560, 36);
        return Layer("LoadingUI",
                Layer("Content",
                    Backdrops.Behind(Backdrops.Night),
                    Picture("Logo", ShellArt.Logo).At(0, 90),
                    Group("LoadPart", bar).At(0, -190),
                    Label.Quiet("Note", "Play money only. Nothing here costs or pays real money.").At(0, -250)))
            .Sorted(ShellContent.LoadingOrder)
            .With(new LoadUICtrl { ProgressSlider = bar.Require<Slider>(), ProgressText = bar.Require<Label>("ProgressText") });
    }
}
