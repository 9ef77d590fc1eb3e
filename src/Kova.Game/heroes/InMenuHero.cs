namespace com.quorvane.KOVA;

/// <summary>A posed hero with a camera of its own, whose picture the menus show.</summary>
public sealed class InMenuHero : Behaviour
{
    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal SkinHeroConfigComponent _skinConfigComponent = null!;

    [Authored]
    internal Camera _camera = null!;

    [Authored]
    internal RenderTexture _inMenuTexture = null!;

    [Authored]
    internal float _moveCameraTime = 0.25f;

    /// <summary>The guns in his hands, of which he shows only the one equipped.</summary>
    [Authored]
    internal WeaponSelector.WeaponDefinition[] _heldWeapons = [];

    private Tween? _cameraTween;
    private CameraState _camStartState;
    private CameraState _camEndState;

    private readonly record struct CameraState(float orthoSize, Vector3 localPos);

    public string HeroTypeID { get; set; } = "";

    public RenderTexture InMenuTexture => _inMenuTexture;

    public void SetupWeapon(WeaponConfig weapon)
    {
        var type = weapon.playerWeaponDefinition.weaponType;
        _animator.SetFloat(CharacterAnimatorConsts.AnimFloat.weaponType, (int)type);
        Frame(weapon.heroPreviewSettings);
        _skinConfigComponent.SelectWeapon(type);
        foreach (var held in _heldWeapons)
            held.weaponRoot?.SetActive(held.weaponType == type);

        // The katana has a pose of its own for the whole body.
        bool isKatana = type == WeaponType.Katana;
        _animator.SetLayerWeight(0, isKatana ? 0f : 1f);
        _animator.SetLayerWeight(1, isKatana ? 0f : 1f);
        if (isKatana)
            _animator.SetBool("KatanaMenu", true);
    }

    // The picture outlives him, for the pages that show it, but its image on the device goes with him: the menus make
    // him again before they show it, and his camera draws it afresh.
    protected override void OnDestroy()
    {
        _cameraTween?.Kill();
        _inMenuTexture.LetGo();
    }

    private void Frame(WeaponPreviewConfig preview)
    {
        _camStartState = new CameraState(_camera.Size, _camera.Transform.LocalPosition);
        _camEndState = new CameraState(
            preview.orthoCamSize,
            preview.localCameraPos.ToVector3(_camStartState.localPos.Z)
        );
        _cameraTween?.Kill();
        if (_moveCameraTime > 0f)
            _cameraTween = Tween.Value(0f, 1f, _moveCameraTime, TweenCamera).SetEase(Ease.InOutQuad);
        else
            TweenCamera(1f);
    }

    private void TweenCamera(float progress)
    {
        _camera.Size = Maths.Lerp(_camStartState.orthoSize, _camEndState.orthoSize, progress);
        _camera.Transform.LocalPosition = Vector3.LerpClamped(_camStartState.localPos, _camEndState.localPos, progress);
    }
}
