namespace com.quorvane.KOVA;

/// <summary>The root component of a pooled object that must be reset between two uses.</summary>
public interface IReturnsToPool
{
    void OnReturnToPool();
}
