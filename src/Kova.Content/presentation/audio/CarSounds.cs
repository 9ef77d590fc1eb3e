/*
 * Defines the looping engine and booster sounds of the cars, along with their knocks and a few
 * other noises. Car turns one vehicle's settings into two events, and All spreads those pairs into
 * one list with the single sounds.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>Engines, boosters and knocks.</summary>
public static class CarSounds
{
    /// <summary>
    /// Each firing rate given to Motor is a multiple of 20. Motor also sounds half that rate, which
    /// is then a multiple of ten, so the blended ends of the loop meet in phase. Keep to this for
    /// new engines.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            .. Car(PredatorEngine, Motor(60f, 700f), PredatorBoost, 1200f),
            .. Car(DieselEngine, Motor(40f, 900f, 0.9f), DieselBoost, 800f),
            .. Car(VanEngine, Motor(60f, 480f, 0.6f), VanBoost, 1000f),
            .. Car(TruckEngine, Motor(40f, 520f), TruckBoost, 700f),
            .. Car(HovercraftEngine, Motor(100f, 1400f, 1.6f), HovercraftBoost, 1900f),
            .. Car(SupercarEngine, Motor(100f, 1300f, 0.2f), SupercarBoost, 2200f),
            .. Car(
                TrainEngine,
                (Noise(1.1f).BandPass(900f).Tremolo(6f, 1f) * 3f + Rumble(1.1f) * 0.5f).Looped(),
                TrainBoost,
                2800f
            ),
            .. Car(TankEngine, Motor(20f, 600f, 1f), TankBoost, 550f),
            .. Car(PizzaEngine, Motor(120f, 1800f, 0.3f), PizzaBoost, 1600f),
            .. Car(ForkliftEngine, Hum(180f, 30f), ForkliftBoost, 1400f),
            .. Car(SpeedsterEngine, Motor(80f, 1600f, 0.25f), SpeedsterBoost, 2500f),
            .. Car(WreckingBallEngine, Motor(40f, 380f, 0.7f), WreckingBallBoost, 620f),
            World(CarImpactHard, Thud(70f, 0.3f) + Clang(210f) + Crunch(1500f, 0.25f), 0.9f),
            World(CarImpactLight, Thud(120f, 0.13f) + Clang(340f, 0.14f) * 0.5f, 0.55f),
            World(CarImpactLand, Thud(65f, 0.28f) + Pop(700f, 450f, 0.12f) * 0.15f, 0.75f),
            World(CarTallGrass, Noise(0.35f).HighPass(2500f).Tremolo(24f).Fade(0.05f, 0.25f), 0.35f),
            World(ZombieKitBlades, Motor(220f, 4000f, 0.8f), 0.3f),
        ];

    /// <summary>
    /// Shared by the engines, so a change here alters how each of them answers to speed. Both
    /// curves are straight lines: at an engineSpeed of 0.5 they give 1.55 and 0.8.
    /// </summary>
    private static readonly Modulation Revs = new(
        "engineSpeed",
        0f,
        Curve.Linear((0f, 0.8f), (1f, 2.3f)),
        Curve.Linear((0f, 0.6f), (1f, 1f))
    );

    /// <summary>
    /// Only the engine follows Revs; the booster loops unchanged whatever the speed.
    /// </summary>
    private static IEnumerable<SoundEvent> Car(SoundId engine, Recipe motor, SoundId boost, float jetPitch) =>
        [World(engine, motor, 0.5f, Revs), World(boost, Jet(jetPitch), 0.6f)];
}
