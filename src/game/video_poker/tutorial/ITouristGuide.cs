namespace VideoPoker;

/// <summary>A screen that tutorial steps are shown over.</summary>
public interface ITouristGuide
{
    /// <summary>What <see cref="EndGuide"/> is told when the player wants no tutorial.</summary>
    const int Declined = -1;

    void StartGuide(int index);

    void EndGuide(int index);
}
