namespace Quoxvale.Tour;

/// <summary>Marks a static method that plays a stretch of the game and takes pictures named "area-screen" on the way.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class WalkAttribute : Attribute;
