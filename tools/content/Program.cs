using Quoxvale.Content;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: Quoxvale.Content REPOSITORY OUTPUT");
    return 2;
}

using var build = new ContentBuild(repository, output);
var icons = new IconLibrary(build);
CopiedFiles.AddFonts(build);
CopiedFiles.AddSounds(build);
Pictures.AddIcons(build, icons);
Pictures.AddArt(build, icons);
Tables.Add(build);
return build.Run() ? 0 : 1;
