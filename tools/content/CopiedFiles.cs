/*
 * Registers fonts and sounds with the build as plain copies. The file is its own only input, so it
 * is copied again only when it is newer than the output, and it is read when the build runs, not
 * when it is added.
 */
namespace Quoxvale.Content;

/// <summary>Content that ships as it is.</summary>
static class CopiedFiles
{
    const string FontPackages = "node_modules/@expo-google-fonts/";

    public static void AddFonts(ContentBuild build)
    {
        Add(build, "fonts/Display.ttf", build.Source(FontPackages + "lilita-one/400Regular/LilitaOne_400Regular.ttf"));
        Add(build, "fonts/Body.ttf", build.Source(FontPackages + "nunito/800ExtraBold/Nunito_800ExtraBold.ttf"));
    }

    public static void AddSounds(ContentBuild build)
    {
        foreach (var (file, name) in build.Sources("content/sound", "*.ogg"))
            Add(build, $"assets/{name}.ogg", file);
    }

    static void Add(ContentBuild build, string output, string file) => build.Add(output, file, [file], () => File.ReadAllBytes(file));
}
