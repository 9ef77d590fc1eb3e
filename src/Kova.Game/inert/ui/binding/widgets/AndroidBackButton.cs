namespace com.quorvane.utils;

/// <summary>While it is the latest one shown, the back key presses its object.</summary>
public sealed class AndroidBackButton : Component, IBackHandler
{
    public void Execute()
    {
        if (TryGetComponent(out UIClickBinding? binding))
            binding.OnClick();
        else if (TryGetComponent(out Button? button))
            button.Clicked.Invoke();
        else
            Log.Error("Android back button activated but no component was found to simulate click!", this);
    }

    public void OnBack() => Execute();

    protected override void OnEnable() => BackStack.Push(this);

    protected override void OnDisable() => BackStack.Remove(this);
}
