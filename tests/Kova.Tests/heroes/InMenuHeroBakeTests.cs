namespace Kova.Tests;

public sealed class InMenuHeroBakeTests : EngineTest
{
    [Fact]
    public void TheLoadingScreensBakeFilmsThePortraitWithTheGunInHisHandsAndEachOtherGunIsBakedOnceHeHoldsIt()
    {
        var hero = Heroes.GreysonInMenu.Spawn().GetComponent<InMenuHero>()!;
        hero._moveCameraTime = 0f;
        hero.SetupWeapon(EquipmentCatalogue.Revolver);
        // His page, which shows the portrait: the camera films only for what shows it.
        Template.Named("camera").At(-50f, 0f).MainCamera(5f).Spawn();
        Template.Named("page").At(-50f, 0f).Sprite(Sprite.FromTexture(hero.InMenuTexture)).Spawn();
        Frames();
        var device = new RecordingDevice();
        Rendering.Device = device;
        try
        {
            Preloading.BakeScenesAndRelease();
            long lifted = Texture.QueuedBytes;
            // By his own camera alone: the page's, which never draws him, baked nothing of him far out of its view.
            Assert.All(device.InView, share => Assert.InRange(share.X, -1f, 2f));

            // All that the portrait shows was baked behind the loading screen.
            Rendering.DrawFrame();
            Assert.Equal(lifted, Texture.QueuedBytes);

            // A gun that he did not hold was not: it is baked as he first holds it, in the same framing.
            foreach (var gun in hero._heldWeapons)
                gun.weaponRoot!.SetActive(gun.weaponType == WeaponType.Shotgun);
            Rendering.DrawFrame();
            Assert.True(Texture.QueuedBytes > lifted);
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    // The models go as a run starts, but their portraits stayed on the device: four images that nothing showed.
    [Fact]
    public void AModelThatGoesLetsGoOfItsPortraitsImageWhichTheNextModelOfHimDrawsAgain()
    {
        var first = Heroes.SofiaInMenu.Spawn().GetComponent<InMenuHero>()!;
        var portrait = first.InMenuTexture;
        int letGo = portrait.LetGoCount;
        Frames();
        Assert.Equal(letGo, portrait.LetGoCount);

        first.GameObject.DestroyImmediate();
        Assert.Equal(letGo + 1, portrait.LetGoCount);
        var next = Heroes.SofiaInMenu.Spawn().GetComponent<InMenuHero>()!;
        Assert.Same(portrait, next.InMenuTexture);
        Assert.Same(portrait, next._camera.TargetTexture);
    }
}
