namespace CFramework;

/// <summary>A marker for templates; it has no behaviour.</summary>
public class UIComponentScaler : Component;
