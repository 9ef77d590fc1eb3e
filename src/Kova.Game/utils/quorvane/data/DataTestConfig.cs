namespace com.quorvane.utils;

/// <summary>The folders that checks of the content skip.</summary>
public sealed class DataTestConfig : Asset
{
    [Authored]
    public string[] ignoreFolders = [];
}
