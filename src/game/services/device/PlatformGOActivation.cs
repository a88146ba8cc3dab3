namespace Quoxvale;

/// <summary>Shows its node only on the platforms it is meant for. The desktop counts as Android.</summary>
public sealed class PlatformGOActivation : Component
{
    public bool showOnIOS;
    public bool showOnAndroid;

    protected override void Awake() => Node.Active = Device.Platform == DevicePlatform.IOS ? showOnIOS : showOnAndroid;
}
