/*
 * Walks a folder tree and collects the paths of the folders, the root included, and of files that
 * are not clutter. The public entry points check that the root exists, fill a list through the
 * recursive walk and sort it.
 */
namespace com.quorvane.utils;

/// <summary>Lists the content files below a folder.</summary>
public static class DirectoryUtils
{
    public static string[] GetAllFilesAndSubFolders(string? folder)
    {
        List<string> paths = [];
        GetAllFilesAndSubFolders(folder, paths);
        return [.. paths];
    }

    public static void GetAllFilesAndSubFolders(string? folder, List<string> buffer)
    {
        // Exists is false for null too, so a missing folder leaves the buffer untouched.
        if (!Directory.Exists(folder))
            return;
        GetAllFilePathsRecursive(buffer, folder);
        // Sorts the whole buffer, including paths the caller had put there before.
        buffer.Sort();
    }

    /// <summary>
    /// Expects an existing folder, as GetDirectories throws otherwise. The Contains checks keep
    /// paths already in the list from being added twice.
    /// </summary>
    public static void GetAllFilePathsRecursive(List<string> allFilesAndFolders, string currentFolder)
    {
        if (!allFilesAndFolders.Contains(currentFolder))
            allFilesAndFolders.Add(currentFolder);
        foreach (string folder in Directory.GetDirectories(currentFolder))
            GetAllFilePathsRecursive(allFilesAndFolders, folder);
        foreach (string file in Directory.GetFiles(currentFolder))
        {
            if (IsValidAsset(file) && !allFilesAndFolders.Contains(file))
                allFilesAndFolders.Add(file);
        }
    }

    public static bool IsDirectory(string? path) => Directory.Exists(path);

    public static bool IsValidAsset(string filePath)
    {
        string name = Path.GetFileName(filePath);
        bool isClutter =
            Path.GetExtension(name).FastCompare(".meta")
            || name.FastCompare(".DS_Store")
            || name.FastCompare("Thumbs.db");
        return !isClutter && !IsDirectory(filePath);
    }
}
