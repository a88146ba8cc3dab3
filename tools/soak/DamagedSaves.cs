/*
 * Damages one file of a sound save for each seed and checks that the game either refuses to start
 * with a message naming the settings file or plays on. Run prepares the sound save once; each Try
 * copies it, applies the case its seed selects and goes through IsRefused and then PlayOn. Seeds
 * may run side by side, so they share nothing but the untouched sound save and the counters.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quoxvale.Soaking;

/// <summary>Starts and plays on a save, preferences or settings that each seed damages in its own way.</summary>
sealed class DamagedSaves
{
    const float SecondsToFillTheSave = 400;
    const float SecondsAtATile = 60;

    /// <summary>
    /// Enum values are written by name and properties in camel case.
    /// </summary>
    static readonly JsonSerializerOptions SettingsFormat = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// A seed selects its case by remainder, so consecutive seeds go through the whole list. With
    /// these 17 cases, seed 20 takes index 3, the save with wrong types. Adding or moving a case
    /// changes what an old seed reproduces.
    /// </summary>
    static readonly Case[] Cases =
    [
        new("save cut", Store, (damage, file) => damage.Cut(file)),
        new("save flipped", Store, (damage, file) => damage.Flip(file)),
        new("save with wrong type codes", Store, (damage, file) => damage.Retype(file)),
        new("save with wrong types", Store, (damage, file) => damage.InStore(file, damage.OtherType, oneIn: 30)),
        new("save with a few nulls", Store, (damage, file) => damage.InStore(file, damage.Null, oneIn: 30)),
        new("save with some values out of range", Store, (damage, file) => damage.InStore(file, damage.OutOfRange, oneIn: 6)),
        new("save with many values out of range", Store, (damage, file) => damage.InStore(file, damage.OutOfRange, oneIn: 2)),
        .. JsonCases("preferences", save => save.PreferencesFile, oneIn: 5),
        .. JsonCases("settings", save => save.SettingsFile, oneIn: 30),
    ];

    /// <summary>
    /// The counters are changed through Interlocked, as several seeds may finish at once. Every
    /// reported play is also counted as played.
    /// </summary>
    int played;
    int reported;
    int refused;

    public int Run(Seeds seeds, int count)
    {
        // Must be filled before the first seed starts, because each seed copies it.
        using var sound = new SaveFolder();
        Soak.VisitEveryGame(sound, seed: 1, SecondsToFillTheSave);
        Soak.VisitEveryGame(sound, seed: Soak.LegacyEvery, SecondsToFillTheSave);
        // Written from default settings so that the settings cases have a file to damage.
        File.WriteAllText(sound.SettingsFile, JsonSerializer.Serialize(new StartSettings(), SettingsFormat));
        var exitCode = seeds.Try(begun => begun < count, seed => Try(sound, seed));
        Console.WriteLine($"Passed: {played} played ({reported} with the damage reported), {refused} refused with a line that names the file");
        return exitCode;
    }

    static string Store(SaveFolder save) => save.StoreFile;

    static Case[] JsonCases(string name, Func<SaveFolder, string> path, int oneIn) =>
    [
        new($"{name} cut", path, (damage, file) => damage.Cut(file)),
        new($"{name} flipped", path, (damage, file) => damage.Flip(file)),
        new($"{name} with wrong types", path, (damage, file) => damage.InFile(file, damage.OtherType, oneIn)),
        new($"{name} with nulls", path, (damage, file) => damage.InFile(file, damage.Null, oneIn)),
        new($"{name} out of range", path, (damage, file) => damage.InFile(file, damage.OutOfRange, oneIn)),
    ];

    void Try(SaveFolder sound, int seed)
    {
        var (name, pathIn, spoil) = Cases[seed % Cases.Length];
        using var save = sound.Copy();
        var path = pathIn(save);
        // The seed drives the damage as well as the case, so a failing seed can be repeated alone.
        var damaged = spoil(new Damage(new Random(seed)), File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);
        try
        {
            if (IsRefused(save))
                Interlocked.Increment(ref refused);
            else
                PlayOn(save, seed, path, damaged);
        }
        catch (DriverException failure)
        {
            // Adds the case to the message, which would otherwise not tell what had been damaged.
            throw new DriverException($"({name}) {failure.Message}");
        }
    }

    /// <summary>
    /// Loads the settings whichever file was damaged. A refusal counts when its message contains
    /// the path of the settings file; any other exception is a failure of the run.
    /// </summary>
    static bool IsRefused(SaveFolder save)
    {
        try
        {
            StartSettings.Load(save.SettingsFile);
            return false;
        }
        catch (LaunchException refusal) when (refusal.Message.Contains(save.SettingsFile))
        {
            return true;
        }
        catch (Exception other)
        {
            throw new DriverException($"The start was stopped without a clear message: {other}");
        }
    }

    void PlayOn(SaveFolder save, int seed, string path, byte[] damaged)
    {
        var errors = Soak.VisitEveryGame(save, seed, SecondsAtATile, "damaged", "is not a number");
        var copy = path + ".damaged";
        // A wrong type code shows only when its key is used, and by then other keys may have been saved.
        var isKept = File.Exists(copy) && (File.ReadAllBytes(copy).SequenceEqual(damaged) || errors.Exists(error => error.Contains("holds a")));
        // Fails when an error mentions the copy but the copy is missing or differs from the
        // damaged bytes. A difference is accepted if some error says "holds a".
        if (!isKept && errors.Exists(error => error.Contains(copy)))
            throw new DriverException("The damaged file was not kept.");
        Interlocked.Increment(ref played);
        // Adds one when the visit returned at least one error.
        Interlocked.Add(ref reported, errors.Count > 0 ? 1 : 0);
    }

    sealed record Case(string Name, Func<SaveFolder, string> PathIn, Func<Damage, byte[], byte[]> Spoil);
}
