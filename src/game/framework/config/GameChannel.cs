namespace CFramework;

/// <summary>The store a build is made for; it picks the ad strategy and the purchase back end.</summary>
public enum GameChannel { Amazon, Google, AppleStore, None }
