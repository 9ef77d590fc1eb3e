/*
 * Holds the player's saved state, gives short paths to its parts, and writes gold and cash changes
 * once per frame. LoadPlayerState must run before any of the shortcuts is read, because they all
 * go through the field it fills.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private PlayerPersistentState _playerPersistentState = null!;

    public PlayerPersistentState PlayerState => _playerPersistentState;
    public MetaSaveData MetaSaveData => PlayerState.MetaSaveData;
    public PlayerProfile PlayerProfile => PlayerState.PlayerProfile;
    public TutorialData TutorialData => PlayerState.TutorialData;
    public PlayerCarSaveData PlayerCarSaveData => PlayerState.PlayerCarSaveData;
    public PlayerLevelSaveData PlayerLevelSaveData => PlayerState.PlayerLevelSaveData;
    public PlayerTokenSaveData PlayerTokenSaveData => PlayerState.PlayerTokenSaveData;
    public PlayerHeroSaveData PlayerHeroSaveData => PlayerState.PlayerHeroSaveData;
    public PlayerEquipmentSaveData PlayerEquipmentSaveData => PlayerState.PlayerEquipmentSaveData;

    protected override void LateUpdate() => AnnounceAndSaveResourceChanges();

    private void LoadPlayerState()
    {
        // The field is set first because the fixes below receive this manager and reach the save
        // data through it.
        _playerPersistentState = PlayerPersistentState.Load(EquipmentCollectionData);
        UpdateSceneCollection();
        PlayerState.FixSaveFile(this);
        PlayerState.FixSkillTreeToken(this);
        // The save stores whether blood is on, the setting whether it is off, hence the negation.
        GameSettings.disableBlood = !PlayerState.UserSettingsSaveData.bloodOn;
    }

    /// <summary>However many grants and spends a frame held, they cost one notice and one write per slot.</summary>
    private void AnnounceAndSaveResourceChanges()
    {
        var resources = ResourceState.instance;
        if (!resources.HasChanged())
            return;

        // A listener that throws is only logged. Otherwise the saves and the reset below would be
        // skipped, and the same change would be announced again next frame.
        try
        {
            ResourceState.onChanged.Dispatch(resources);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (resources.goldChanged)
            PlayerState.Save(SavingSlot.Gold);
        if (resources.cashChanged)
            PlayerState.Save(SavingSlot.Cash);
        // Comes last because the flags it clears decide which slots are written.
        resources.Reset();
    }
}
