namespace com.quorvane.utils;

/// <summary>Copies the saved fields of a record by way of its JSON.</summary>
public static class DeepCopyUtils
{
    public static void CopyInto(object source, object target) => RecordJson.Overwrite(RecordJson.Write(source), target);

    public static T Copy<T>(T obj)
        where T : class => RecordJson.Read<T>(RecordJson.Write(obj))!;
}
