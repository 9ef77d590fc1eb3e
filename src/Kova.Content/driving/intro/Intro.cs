/*
 * Supplies the templates for the first drive's opening: a shake of the camera, a picture that
 * plays the film, and a canvas with subtitle and skip button. Player finds its film by
 * IntroFilm.Url. IntroVideo receives the canvas and its parts from MakeScreen and works them from
 * then on.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The opening of the first drive, and the screen on which its film plays.</summary>
public static class Intro
{
    private const int AboveTheHud = 50;

    /// <summary>The film's picture. It covers the canvas, cropped to fit, or nearly.</summary>
    public static Template Player =>
        field ??= Box()
            .Named("Film")
            .With<RawImage>(picture => picture.Color = Color.Black)
            .With<VideoPlayer>(player => player.Url = IntroFilm.Url)
            .With<FMODVideoPlayer>()
            .With<FilmCrop>();

    /// <summary>
    /// Built at the first request and then kept, so later callers get the same template.
    /// </summary>
    public static Template Screen => field ??= MakeScreen();

    /// <summary>
    /// DrivingIntro takes its shake from the FeedbackPlayer on the same object, which WithFeedback
    /// provides; without it the field would be null.
    /// </summary>
    public static Template Opening() =>
        Template
            .Named("intro")
            .WithFeedback(
                new CameraShakeFeedback
                {
                    Amplitude = 0.12f,
                    Frequency = 18f,
                    Duration = 2.4f,
                }
            )
            .With<DrivingIntro>(intro => intro._cameraShakePlayer = intro.GetComponent<FeedbackPlayer>()!);

    private static Template MakeScreen()
    {
        // Left empty here: IntroVideo is handed this Text as _cutsceneDialogText.
        var line = Label(Plain(""), 22);
        var subtitle = Stack(line)
            .Padding(14)
            .Background(Paint.Ink.WithAlpha(0.75f))
            .Anchor(Alignment.Bottom, 0, 22)
            .Named("Subtitle");
        var skip = Buttons
            .Blank(Hue.Blue, Buttons.Wording(UI_Text.intro_film_skip))
            .Size(130, 52)
            .WithKey(Key.Space)
            .Anchor(Alignment.TopRight, -22, -26)
            .Named("Skip");
        // Black beside a film that is not cropped all the way to the window's shape.
        var canvas = ScreenCanvas("Film canvas", subtitle, skip)
            .Background(Color.Black)
            .Edit<Canvas>(canvas => canvas.SortingOrder = AboveTheHud);
        // Just the canvas is inactive. Its parent, which carries IntroVideo, stays active and
        // holds the reference needed to show it.
        canvas.Inactive();
        return Template
            .Named("intro video")
            .Child(canvas)
            .With<IntroVideo>(video =>
            {
                (video._canvas, video._skipButton) = (canvas, skip);
                (video._cutsceneDialogRoot, video._cutsceneDialogText) = (subtitle, line.Get<Text>());
                // The video is passed in as the listener's argument, so the static lambda captures
                // nothing.
                skip.Get<Button>().Clicked.Add(video, static video => video.SkipVideo());
            });
    }
}
