namespace com.quorvane.KOVA;

/// <summary>A component that can fill the references its template left unset.</summary>
public interface IValidatedComponent
{
    void Validate();
}
