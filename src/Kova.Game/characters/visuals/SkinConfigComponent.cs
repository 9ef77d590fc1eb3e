/*
 * Combines named skins into one outfit and puts it on a skeleton. SetupSkinsFromList replaces the
 * whole outfit, while TryAdd lays one part over what is worn; both end in PutOn. Refresh puts the
 * default skins on only if no list was set up before, so a part can be added ahead of Start
 * without losing them.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Dresses a skeleton in a set of skins.</summary>
public class SkinConfigComponent : Behaviour, IValidatedComponent
{
    [Authored]
    public SkeletonAnimation skeletonMecanim = null!;

    [Authored]
    public Animator? animator;

    [Authored]
    public string[] defaultSkins = [];

    [Authored]
    public string[] ragdollSkins = [];

    [Authored]
    public string birthdaySkin = "";

    [Authored]
    public string[] xmasSkins = [];
    internal bool _setupSkinsCalled;
    internal bool _birthdaySkinSetupCalled;
    internal bool _xmasSkinSetupCalled;

    public virtual void Validate() => this.Fill(ref skeletonMecanim);

    public static bool TryFindSkin(Skeleton skeleton, string name, [NotNullWhen(true)] out Skin? skin)
    {
        // An empty or unknown name gives false, and callers skip that part without an error.
        skin = string.IsNullOrEmpty(name) ? null : skeleton.Rig.FindSkin(name);
        return skin != null;
    }

    public void SimpleSetSkin(string skinName) => TryAdd(skinName);

    public void DefaultSkinsSetup() => SetupSkinsFromList(defaultSkins);

    public void RagdollSkinSetup() => SetupSkinsFromList(ragdollSkins);

    /// <summary>
    /// Remembers a success, so that OnSkinUpdate can add the skin again after a rebuild has dropped
    /// it.
    /// </summary>
    public void BirthdaySkinSetup() => _birthdaySkinSetupCalled |= TryAdd(birthdaySkin);

    public virtual void XmasSkinSetup()
    {
        if (xmasSkins.Length > 0)
            _xmasSkinSetupCalled |= TryAdd(xmasSkins[Rng.Range(0, xmasSkins.Length)]);
    }

    public void Refresh()
    {
        if (!_setupSkinsCalled)
            DefaultSkinsSetup();
    }

    public void OnSkinUpdate()
    {
        if (_birthdaySkinSetupCalled)
            BirthdaySkinSetup();
    }

    public void SetupSkinsFromList(IReadOnlyList<string> names)
    {
        // Set even when no name is found, so Refresh doesn't put the defaults over this outfit
        // later.
        _setupSkinsCalled = true;
        var outfit = new Skin("default");
        foreach (string name in names)
        {
            if (TryFindSkin(skeletonMecanim.Skeleton, name, out var part))
                outfit.AddSkin(part);
        }
        PutOn(outfit);
    }

    protected override void Start() => Refresh();

    private bool TryAdd(string name)
    {
        Refresh();
        if (!TryFindSkin(skeletonMecanim.Skeleton, name, out var part))
            return false;
        // Builds a new skin, so neither the worn one nor the rig's own part is changed.
        var outfit = new Skin("combined");
        if (skeletonMecanim.Skeleton.Skin is { } worn)
            outfit.AddSkin(worn);
        outfit.AddSkin(part);
        PutOn(outfit);
        return true;
    }

    private void PutOn(Skin outfit)
    {
        var skeleton = skeletonMecanim.Skeleton;
        skeleton.SetSkin(outfit);
        // Must follow SetSkin: the slots may still show attachments of the old skin until they are
        // reset.
        skeleton.SetSlotsToSetupPose();
        skeleton.UpdateWorldTransform();
    }
}
