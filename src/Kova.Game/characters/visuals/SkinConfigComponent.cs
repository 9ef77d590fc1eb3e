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

    // TODO: combine and put on the skins.
    public void SimpleSetSkin(string skinName) { }

    public void DefaultSkinsSetup() { }

    public void RagdollSkinSetup() { }

    public void BirthdaySkinSetup() { }

    public virtual void XmasSkinSetup() { }

    public void Refresh() { }

    public void OnSkinUpdate() { }

    public void SetupSkinsFromList(IReadOnlyList<string> names) { }
}
