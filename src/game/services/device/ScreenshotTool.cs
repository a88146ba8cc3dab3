namespace Quoxvale;

/// <summary>Pictures of the screen. A rectangle is measured from the bottom-left corner, in canvas units.</summary>
public sealed class ScreenshotTool
{
    public static readonly ScreenshotTool instance = new();

    static int ScreenWidth => (int)Stage.CanvasSize.X;

    static int ScreenHeight => (int)Stage.CanvasSize.Y;

    public Sprite TakeScreenshot() => TakeScreenshot(Stage.Root);

    public Sprite TakeScreenshot(int x, int y, int width, int height, string name) => TakeScreenshot(x, y, width, height, Stage.Root);

    /// <summary>The whole screen as it would look with only <paramref name="source"/> drawn.</summary>
    public Sprite TakeScreenshot(Node source) => TakeScreenshot(0, 0, ScreenWidth, ScreenHeight, source);

    public Sprite TakeScreenshot(int x, int y, int width, int height, Node source) =>
        Renderer.Snapshot(source, new Rect(Stage.Root.Rect.Min + new Vector2(x, y), new Vector2(width, height)), width, height);
}
