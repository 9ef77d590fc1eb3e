namespace Kova.Platform;

/// <summary>A file of lines that never passes twice its limit: when full it replaces its ".old" copy.</summary>
internal sealed class BoundedFile(string path, long limitBytes = 1 << 20) : IDisposable
{
    private FileStream? _file;

    /// <summary>A line that cannot be written is dropped: a full disk must not stop the game.</summary>
    public void Append(string line)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _file ??= Open();
            if (_file.Position > 0 && _file.Position + bytes.Length > limitBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _file = Open();
            }
            _file.Write(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
