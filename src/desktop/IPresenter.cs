namespace Quoxvale.Desktop;

/// <summary>Gets the stage's picture into the window.</summary>
interface IPresenter : IDisposable
{
    /// <summary>An unchanged picture is not shown again unless the system has lost it; then the answer is false.</summary>
    bool Present(int width, int height, bool lost);
}
