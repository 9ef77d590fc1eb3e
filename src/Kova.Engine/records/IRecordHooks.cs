namespace Kova.Engine;

/// <summary>For a record that keeps its running form apart from its saved fields.</summary>
public interface IRecordHooks
{
    void OnBeforeWrite() { }

    void OnAfterRead() { }
}
