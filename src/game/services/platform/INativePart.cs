namespace Quoxvale;

/// <summary>A phone's native code. Its late answers go to <see cref="SDKManager.AndroidToEngine"/>, on the main thread.</summary>
public interface INativePart
{
    /// <summary>"n/a" when the device has none.</summary>
    string DeviceIdentifier { get; }

    /// <summary>Throws when the class does not exist.</summary>
    INativeClass Bind(string className);

    /// <summary>Answers with the id, whether tracking is allowed, and an error text.</summary>
    void RequestAdvertisingId(Action<string, bool, string> answer);

    string ReadSecureSetting(string name);
}

/// <summary>A native class whose static methods are called by name.</summary>
public interface INativeClass
{
    object? Call(string method, params object?[] arguments);
}
