/*
 * Makes a uniquely named temporary directory at construction and deletes it with all its contents
 * on disposal.
 */
namespace OneFinger.Tests.Desktop;

/// <summary>A directory for one test's files.</summary>
public sealed class ScratchDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("onefinger-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
