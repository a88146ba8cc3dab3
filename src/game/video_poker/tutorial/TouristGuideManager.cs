/*
 * Keeps a dictionary from step index to state and saves it as JSON in the preferences. ToristGuide
 * asks for the state and opens the step's screen if it is unfinished; the step later calls Finish,
 * which writes the whole dictionary back. The dictionary is loaded at first use and then kept in
 * memory, so a later change to the stored text alone is not noticed.
 */
using System.Globalization;
using Newtonsoft.Json;
using Quoxvale;

namespace VideoPoker;

/// <summary>The states of a tutorial step.</summary>
public static class TouristGuideCode
{
    public const int FinishTorist = 1;
    public const int UnFinishTorist = -1;
}

/// <summary>Remembers on this device which tutorial steps are finished, and opens those that are not.</summary>
public static class TouristGuideManager
{
    public const string _touristGuidePrefabsPath = "VideoPoker/Prefab/TouristGuide/";

    /// <summary>Once this index is finished, every step counts as finished.</summary>
    public const int jumpTouristGuideIndex = 10000;

    const string _touritstGuideDataKey = "touritstGuideData";

    static Dictionary<string, int>? _touritstGuideData;

    static Dictionary<string, int> States => _touritstGuideData ??= Load();

    /// <summary>
    /// The jump index is checked first: once 10000 is finished, even a step with no entry of its
    /// own reports finished.
    /// </summary>
    public static int GetTouristGuideState(int index) =>
        StoredState(jumpTouristGuideIndex) == TouristGuideCode.FinishTorist ? TouristGuideCode.FinishTorist : StoredState(index);

    public static void SetTouristGuideState(int index, int state)
    {
        States[NameOf(index)] = state;
        Preferences.SetString(_touritstGuideDataKey, JsonHelper.ToJson(States));
        Preferences.Save();
    }

    public static void Finish(int index) => SetTouristGuideState(index, TouristGuideCode.FinishTorist);

    /// <summary>Opens a step's screen over its host, unless the step is finished.</summary>
    public static void ToristGuide(int index, ITouristGuide? host)
    {
        if (GetTouristGuideState(index) == TouristGuideCode.FinishTorist)
            return;
        var asset = new GameAsset(_touristGuidePrefabsPath, NameOf(index));
        // The step needs all three: the asset to close itself, the host to report to, and the
        // index to save its finish.
        Screens.Open<TouristGuideUICtrl>(asset, step =>
            (step.myToutistUIAsset, step.touristGuideUI, step.nowTouristGuideIndex) = (asset, host, index));
    }

    /// <summary>
    /// The invariant culture keeps the saved keys the same when the device's language changes.
    /// </summary>
    static string NameOf(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A step without an entry counts as unfinished.
    /// </summary>
    static int StoredState(int index) => States.GetValueOrDefault(NameOf(index), TouristGuideCode.UnFinishTorist);

    static Dictionary<string, int> Load()
    {
        try
        {
            // A null result becomes an empty record. Text that is not valid JSON ends the same
            // way, with a warning, so the steps are offered again.
            return JsonHelper.DecodeJosn<Dictionary<string, int>>(Preferences.GetString(_touritstGuideDataKey, "")) ?? [];
        }
        catch (JsonException error)
        {
            Util.LogWarning($"The tutorial's record is damaged, so it starts afresh: {error.Message}");
            return [];
        }
    }
}
