namespace Quoxvale;

/// <summary>Asks a phone for its advertising id. The desktop has none, so there the id never becomes ready.</summary>
public sealed class AdIDTool : Component
{
    public static string advertisingId { get; private set; } = "";

    public static bool trackingEnabled { get; private set; }

    public static bool AdIDReady { get; private set; }

    protected override void Awake() => Node.Persistent = true;

    protected override void Start()
    {
        Util.Log("RequestAdvertisingIdentifierAsync");
        Device.Native?.RequestAdvertisingId((id, isTrackingEnabled, error) =>
        {
            Util.Log($"AD ID {id} {isTrackingEnabled} {error}");
            advertisingId = id;
            trackingEnabled = isTrackingEnabled;
            AdIDReady = true;
        });
        if (Device.IsAndroid)
            Device.Native?.ReadSecureSetting("android_id");
    }
}
