using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quoxvale.Driver;

/// <summary>
/// Runs a lambda in a fresh process of the current program. What it captures is copied in and its result is copied back;
/// assignments to captured variables stay in the child.
/// </summary>
public static class Isolated
{
    const string ChildFlag = "--isolated";

    /// <summary>The child's way out after its answer: the kill signal, which no code of the game can see coming.</summary>
    const int KilledExitCode = 128 + 9;

    /// <summary>Set in a child whose work asks to die as a killed process does once it has answered.</summary>
    internal static bool DiesAfterAnswer { get; set; }

    /// <summary>In a child, what its work answers when it is killed before it is done.</summary>
    internal static Func<object?> AnswerIfKilled { get; set; } = () => null;

    static string? childReplyFile;

    public static T Run<T>(Func<T> work, TimeSpan timeout)
    {
        Func<object?> boxed = () => work();
        var request = Parcel.Pack(boxed);
        var replyFile = Path.GetTempFileName();
        try
        {
            var output = RunChild(request, replyFile, timeout);
            var reply = (Reply)Parcel.Unpack(File.ReadAllBytes(replyFile))!;
            if (reply.Failure is not null)
                throw new DriverException(reply.Failure + Quote(output));
            Console.Write(output);
            return (T)reply.Value!;
        }
        finally
        {
            File.Delete(replyFile);
        }
    }

    /// <summary>The first call of every Main. In a child it does the parent's work and ends the process.</summary>
    public static void ServeIfChild(string[] arguments)
    {
        if (arguments is not [ChildFlag, var replyFile])
            return;
        var parent = new BinaryReader(Console.OpenStandardInput());
        var request = parent.ReadBytes(parent.ReadInt32());
        EndWithParent(parent.BaseStream);
        childReplyFile = replyFile;
        File.WriteAllBytes(replyFile, Answer(request));
        if (DiesAfterAnswer)
            Process.GetCurrentProcess().Kill();
        Environment.Exit(0);
    }

    /// <summary>Dies now, in the middle of the work, as a killed process does; the parent takes <see cref="AnswerIfKilled"/>.</summary>
    internal static void KillNow(string? failure)
    {
        if (childReplyFile is null)
            throw new DriverException("Only a play in a process of its own can be killed.");
        File.WriteAllBytes(childReplyFile, Parcel.Pack(new Reply(failure is null ? AnswerIfKilled() : null, failure, true)));
        Process.GetCurrentProcess().Kill();
    }

    static byte[] Answer(byte[] request)
    {
        try
        {
            var work = (Func<object?>)Parcel.Unpack(request)!;
            return Parcel.Pack(new Reply(work(), null, DiesAfterAnswer));
        }
        catch (Exception exception)
        {
            return Parcel.Pack(new Reply(null, exception.ToString(), DiesAfterAnswer));
        }
    }

    // The parent holds our input open, so a hung child does not outlive a cancelled run.
    static void EndWithParent(Stream input)
    {
        var watcher = new Thread(() =>
        {
            input.ReadByte();
            Environment.Exit(1);
        });
        watcher.IsBackground = true;
        watcher.Start();
    }

    static string RunChild(byte[] request, string replyFile, TimeSpan timeout)
    {
        using var child = Process.Start(ChildStart(replyFile))!;
        var output = ReadOnOwnThread(child.StandardOutput);
        var errors = ReadOnOwnThread(child.StandardError);
        var input = new BinaryWriter(child.StandardInput.BaseStream);
        input.Write(request.Length);
        input.Write(request);
        input.Flush();

        var finished = child.WaitForExit(timeout);
        if (!finished)
            child.Kill(entireProcessTree: true);
        var printed = output.Result + errors.Result;
        if (!finished)
            throw new DriverException($"The process hung and was killed after {timeout.TotalSeconds} s.{Quote(printed)}");
        if (new FileInfo(replyFile).Length == 0 || child.ExitCode != 0 && !(child.ExitCode == KilledExitCode && WasToDie(replyFile)))
            throw new DriverException($"The process ended early with exit code {child.ExitCode}.{Quote(printed)}");
        return printed;
    }

    // Callers block pool threads while they wait, so a pooled read could starve.
    static Task<string> ReadOnOwnThread(StreamReader reader) => Task.Factory.StartNew(reader.ReadToEnd, TaskCreationOptions.LongRunning);

    static ProcessStartInfo ChildStart(string replyFile)
    {
        // Under a test runner the entry assembly is the runner's, but the first dependency file is still ours.
        var dependencies = ((string)AppContext.GetData("APP_CONTEXT_DEPS_FILES")!).Split(';')[0];
        var program = dependencies.Replace(".deps.json", ".dll");
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        var isSelfContained = runtime == AppContext.BaseDirectory;
        string[] command = isSelfContained ? [Environment.ProcessPath!] : [Path.GetFullPath("../../../dotnet", runtime), "exec", program];
        return new ProcessStartInfo(command[0], [.. command[1..], ChildFlag, replyFile])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TZ"] = "UTC", ["DOTNET_EnableDiagnostics"] = Debugger.IsAttached ? "1" : "0" },
        };
    }

    static string Quote(string output) => output.Length == 0 ? "" : $"\n--- Output ---\n{output}";

    static bool WasToDie(string replyFile) => ((Reply)Parcel.Unpack(File.ReadAllBytes(replyFile))!).Dies;

    sealed record Reply(object? Value, string? Failure, bool Dies);
}
