namespace Kova.Content;

/// <summary>
/// A path that one widget binds under several views, as a row made for lists of different items does. It names the
/// member through each of them, so that renaming it in any one fails the build.
/// </summary>
public static class SharedPath
{
    public static string Of([ContextPath] string first, [ContextPath] string second, [ContextPath] string? third = null)
    {
        if (first != second || (third is not null && third != first))
            throw new ArgumentException(
                $"a widget bound under several views must name one member in each, not \"{first}\", \"{second}\" and \"{third}\""
            );
        return first;
    }
}
