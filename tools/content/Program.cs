/*
 * Builds the content and, if asked, packs it into bundles, with exit code 0 for success, 1 for a
 * failed build and 2 for wrong arguments.
 */
using Quoxvale.Content;

if (args is not [var repository, var output, .. var options] || options is not ([] or ["--bundles", _]))
{
    Console.Error.WriteLine("Usage: Quoxvale.Content REPOSITORY OUTPUT [--bundles FOLDER]");
    return 2;
}

using var build = new ContentBuild(repository, output);
var icons = new IconLibrary(build);
CopiedFiles.AddFonts(build);
CopiedFiles.AddSounds(build);
Pictures.AddIcons(build, icons);
Pictures.AddArt(build, icons);
Tables.Add(build);
if (!build.Run())
    return 1;

// Packing reads the finished output, so it must follow a successful Run.
if (options is [_, var bundleFolder])
    new BundlePacker(Path.Combine(output, "assets")).WriteTo(bundleFolder);
return 0;
