/*
 * Converts ground movement from metres to feet and counts each whole foot as it is completed.
 * Single moves are often shorter than a foot, so _distanceBuffer carries the running total between
 * OnMove calls.
 */
namespace com.quorvane.KOVA;

/// <summary>Walk a distance, counted in whole feet.</summary>
public sealed class TravelDistanceMissionDefinition : CumulativeMissionDefinition
{
    private const float FeetPerMetre = 3.28084f;

    [Authored]
    public int moveDistance = 100;

    private float _distanceBuffer; // feet
    private CharacterMovementComponent? _movement;

    public override int Target => moveDistance;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        // A part of a foot left from an earlier registration is dropped here.
        _distanceBuffer = 0f;
        _movement = playerComponents.characterMovement;
        _movement.onMoveAlongGround.AddListener(OnMove);
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _movement?.onMoveAlongGround.RemoveListener(OnMove);
        _movement = null;
    }

    public void OnMove(float distance)
    {
        float before = _distanceBuffer;
        _distanceBuffer += distance * FeetPerMetre;
        // Comparing the floors keeps the fraction in the buffer: from 0.8 feet, a move of 0.1
        // metres reaches about 1.13 and counts 1, and the next reaches about 1.46 and counts
        // nothing.
        int feet = (int)MathF.Floor(_distanceBuffer) - (int)MathF.Floor(before);
        if (feet > 0)
            Count(feet);
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_travel, context);
}
