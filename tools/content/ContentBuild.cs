namespace Quoxvale.Content;

/// <summary>The list of wanted outputs. Running it makes those that are out of date and removes all others.</summary>
sealed class ContentBuild : IDisposable
{
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(2);

    readonly string repository;
    readonly string outputFolder;
    readonly FileStream folderLock;
    readonly HashSet<string> wanted = [];
    readonly List<Job> jobs = [];
    volatile bool failed;

    public ContentBuild(string repository, string outputFolder)
    {
        this.repository = Path.GetFullPath(repository);
        this.outputFolder = Directory.CreateDirectory(outputFolder).FullName;
        folderLock = WaitForLock(Path.TrimEndingDirectorySeparator(this.outputFolder) + ".lock");
    }

    /// <summary>The full path of a file or folder of the repository.</summary>
    public string Source(string relativePath) => Path.GetFullPath(relativePath, repository);

    /// <summary>The files under a folder of the repository, each with its path from there, without the extension.</summary>
    public IEnumerable<(string File, string Name)> Sources(string folder, string pattern)
    {
        var root = Source(folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [];
        return files.Select(file => (file, Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')));
    }

    /// <summary>
    /// Asks for an output. It is made, on any thread, only if it is older than one of <paramref name="inputs"/>.
    /// A failure is reported against <paramref name="source"/>.
    /// </summary>
    public void Add(string output, string source, IEnumerable<string> inputs, Func<byte[]> make)
    {
        var path = Path.GetFullPath(output, outputFolder);
        if (!wanted.Add(path))
            Report(source, 1, $"Another source also makes {output}.");
        else if (IsStale(path, inputs))
            jobs.Add(new Job(path, source, make));
    }

    public bool Run()
    {
        Parallel.ForEach(jobs, Make);
        foreach (var file in Directory.GetFiles(outputFolder, "*", SearchOption.AllDirectories).Where(file => !wanted.Contains(file)))
            File.Delete(file);
        return !failed;
    }

    public void Dispose() => folderLock.Dispose();

    static bool IsStale(string output, IEnumerable<string> inputs)
    {
        var made = File.GetLastWriteTimeUtc(output);
        return !File.Exists(output) || inputs.Any(input => File.GetLastWriteTimeUtc(input) > made);
    }

    void Make(Job job)
    {
        try
        {
            SafeFile.Write(job.Output, job.Make());
        }
        catch (Exception exception)
        {
            var fault = exception as ContentException;
            Report(fault?.File ?? job.Source, fault?.Line ?? 1, exception.Message);
        }
    }

    // In the form that MSBuild and editors recognise.
    void Report(string file, int line, string message)
    {
        failed = true;
        Console.Error.WriteLine($"{file}({line}): error QV0001: {message}");
    }

    static FileStream WaitForLock(string path)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }

    sealed record Job(string Output, string Source, Func<byte[]> Make);
}
