/*
 * Runs a tooltip's life as one routine: open, wait for a press or the time limit, close, then
 * deactivate the object. Show and Hide both go through Run, which stops the routine in progress,
 * so two never compete for the animator.
 */
using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>Grows a tooltip when it is shown, and closes it after a while or at the next press.</summary>
public sealed class TooltipAnim : Behaviour
{
    private const float CloseSeconds = 0.4f;

    [Authored]
    internal Animator? _animator;

    [Authored]
    public bool closeOnClickedAnywhere = true;

    /// <summary>In seconds; with 0 it never closes by itself.</summary>
    [Authored]
    public float duration = 3;

    private Animator Animator => _animator ??= GetComponent<Animator>()!;

    public void Show()
    {
        // Activating the object reaches Show through OnEnable too; Run below replaces whatever
        // routine that started.
        GameObject.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        Run(ShowAndHideRoutine());
    }

    public void Hide() => Run(HideRoutine());

    public void ResetAnim()
    {
        // A trigger left over from an interrupted routine would otherwise fire after the next one.
        Animator.ResetTrigger("Open");
        Animator.ResetTrigger("Close");
    }

    public IEnumerator ShowAndHideRoutine()
    {
        ResetAnim();
        Animator.SetTrigger("Open");
        for (float timer = 0; !ShouldClose(timer); timer += Time.UnscaledDeltaTime)
            yield return null;
        yield return HideRoutine();
    }

    public IEnumerator HideRoutine()
    {
        Animator.SetTrigger("Close");
        // Real time, like the unscaled timer above, so the tooltip still closes while game time is
        // stopped.
        yield return Wait.RealSeconds(CloseSeconds);
        GameObject.SetActive(false);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        GameObject.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
        ResetAnim();
    }

    private bool ShouldClose(float timer) =>
        (closeOnClickedAnywhere && Input.PointerWentDown) || (duration > 0 && timer > duration);

    private void Run(IEnumerator routine)
    {
        ResetAnim();
        StopAllRoutines();
        // A routine needs an active object, so hiding an inactive tooltip starts nothing.
        if (GameObject.ActiveInHierarchy)
            StartRoutine(routine);
    }
}
