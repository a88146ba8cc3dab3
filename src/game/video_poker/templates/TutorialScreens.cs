/*
 * Builds the node trees for the tutorial: two questions that offer it, a hint that can close
 * itself, and the guided hand. The public methods attach the component that runs the step, and
 * VideoPokerContent registers them under the step's index. Those components look nodes up by the
 * names given here, such as "TexBox/Yes", "Step" and "People1", so a rename must be made on both
 * sides. The clips describe leaving; TouristGuideUICtrl plays them backwards for the entrance.
 */
using static Quoxvale.Engine.Nodes;

namespace VideoPoker;

/// <summary>The screens of the tutorial's steps.</summary>
static class TutorialScreens
{
    public const int HintIndex = 1;

    const float HintTime = 6;
    // The clear rectangle lies this far inside the rounded rim, so that the rim covers its corners.
    const float HoleInset = 4;
    /// <summary>
    /// GuideSpot resolves this from the screen's root. Card numbers start at 0, so "Card2" is the
    /// third card.
    /// </summary>
    const string MainCards = "Content/GameMainContent/MainContent/MainPokerList/PokerList/";

    static readonly Vector2 BoxSize = new(600, 250);
    static readonly Sprite Greeter = Avatars.Of("noto:woman-in-tuxedo", Hue.Teal);
    static readonly Sprite Cheerer = Avatars.Of("noto:woman-raising-hand", Hue.Teal);
    static readonly Clip FadeOut = new Clip("out").Alpha("", (0, 1), (Pace.Normal, 0)).Settling(shutAtEnd: true);
    static readonly Clip SlideOut =
        new Clip("out").Alpha("", (0, 1), (Pace.Slow, 0)).X("", (0, 0), (Pace.Slow, -260, Ease.InQuad)).Settling(shutAtEnd: true);
    /// <summary>
    /// Starts and ends at 44, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Beckon = new Clip().Y("", (0, 44), (0.4f, 60, Ease.InOutSine), (0.8f, 44, Ease.InOutSine)).Looping();

    public static Node StartTip() =>
        Dialog.Screen("StartTip", [.. Speech(Greeter, "New to video poker? Let me walk you through one hand."), .. Answers(110, 20)])
            .Animated(FadeOut)
            .With<StartTipTouristyUICtrl>();

    /// <summary>
    /// The answers hang inside the speech box here, so the step finds them at "TexBox/Yes" and
    /// "TexBox/No"; in StartTip they are direct children of the screen.
    /// </summary>
    public static Node TypedTip()
    {
        var speech = Speech(Greeter, "Welcome! Hold your best cards and draw new ones for the rest. Shall we try a hand together?");
        speech[^1].Holding(Answers(0, -70));
        return Dialog.Screen("TypedTip", speech).Animated(FadeOut).With<VideoPukerTouriGuideStartTip>();
    }

    /// <summary>A remark that goes away at a click, or by itself.</summary>
    public static Node Hint() =>
        Dialog.Screen("Hint",
            [
                .. Speech(Greeter, "PAYS shows every prize at every bet. Click anywhere to go on.", hasAnswers: false),
                Layer("Continue").With(new TemplateButton { Feedback = false, clickEvent = Leave(step => step.OnClickButton(Pace.Normal)) }),
            ])
            .Animated(FadeOut)
            .With<CoomTouristGuidUICtrl>()
            .With(new ToristAutoFinish { dealy = HintTime, finishEvent = Leave(step => step.AutoClose(Pace.Normal)) });

    /// <summary>
    /// The order of the spots matters: ChangeStepByStep picks them by position, 0 for both DEAL and
    /// DRAW, 1 and 2 for the cards.
    /// </summary>
    public static Node GuidedHand() =>
        Layer("GuidedHand",
                Layer("Step",
                    Spot("DealOrDraw", "ToolUI/OprationPanel/DealGroups", "Click here"),
                    Spot("FirstCard", MainCards + "Card0", "Hold this Ace"),
                    Spot("ThirdCard", MainCards + "Card2", "And this one")),
                Figure("People1", Greeter, "Click DEAL for five cards. Hold the good ones, then DRAW replaces the rest."),
                Figure("People2", Cheerer, "That is all there is to it! Each hand is paid by the table at the top. Good luck!"))
            .Blocking()
            .With(new HightLinghtMask { Color = Color.Hex(0x080318, 0.72f) })
            .With<UISoundCtrl>()
            .With<VideoPukerGameMainToruiGuide>();

    /// <summary>
    /// The listener is shared by the template's copies, so it finds its own step by climbing from
    /// the node that raised it. The fade starts first, and the close then waits long enough to show
    /// it.
    /// </summary>
    static TemplateEvent Leave(Action<CoomTouristGuidUICtrl> close) => new(source =>
    {
        var step = source.GetInParents<CoomTouristGuidUICtrl>()!;
        CoomTouristGuidUICtrl.OlderPlayAnimation(step.Node);
        close(step);
    });

    /// <summary>
    /// The box must stay last, because TypedTip reaches it with ^1. With answers it is 250 high and
    /// the text moves up 40 to make room; without them it is 180.
    /// </summary>
    static Node[] Speech(Sprite speaker, string text, bool hasAnswers = true) =>
    [
        Picture("Speaker", speaker).Sized(200).At(-306, 90).Holding(Picture("Rim", Avatars.Rim).Stretched()),
        Panels.Cream("TexBox", BoxSize.X, hasAnswers ? BoxSize.Y : 180).At(110, 90).Holding(
            Label.Ink("Text", text, 27).Sized(BoxSize.X - 70, 130).At(0, hasAnswers ? 40 : 0).Wrapped()),
    ];

    /// <summary>
    /// x is the midpoint of the pair: 110 puts the centres at -15 and 235, which leaves 30 between
    /// buttons 220 wide.
    /// </summary>
    static Node[] Answers(float x, float y) =>
        [Button.Red("No", "NO, THANKS", 220).At(x - 125, y), Button.Green("Yes", "SHOW ME", 220).At(x + 125, y)];

    static Node Figure(string name, Sprite speaker, string text) =>
        Group(name, Speech(speaker, text, hasAnswers: false)).Animated(SlideOut).Hidden();

    /// <summary>
    /// "Hight" is the area the mask leaves clear, 4 inside the spot; the rim's negative inset
    /// brings it back out to the spot's full size.
    /// </summary>
    static Node Spot(string name, string target, string caption) =>
        Group(name,
                Group("Hight", Picture("Rim", Art.Highlight).Stretched(-HoleInset)).Stretched(HoleInset),
                Picture("Hand", Art.Hand).Anchored(Anchor.Top).Rotated(180).Playing(Beckon),
                Label.Heading("Caption", caption, 30).Anchored(Anchor.Top, 0, 124),
                Button.Area("Button"))
            .With(new GuideSpot { target = target })
            .Hidden();
}
