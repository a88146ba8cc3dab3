namespace Quoxvale;

/// <summary>The kind of main screen that an entry of the screen registry may carry.</summary>
public static class GameMajorUIType
{
    public const int LoginUI = 1;
    public const int LevelMapUI = 2;
    public const int GameMianUI = 3;
}
