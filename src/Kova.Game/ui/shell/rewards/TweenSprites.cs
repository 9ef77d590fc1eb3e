namespace com.quorvane.KOVA.ui;

/// <summary>The pool of stars and metal pieces that fly to the missions bar.</summary>
// TODO: hand out the stars and their paths, and the metal pieces.
public sealed class TweenSprites : Behaviour
{
    [Authored]
    public EndGameStarSettings endGameStarSettings = new();

    [Authored]
    public TweenStar[] stars = [];

    public TweenCurve[] starTweens = [];
    public int starCount;

    public void Clear() => starCount = 0;

    /// <summary>How a star of the end screen rises, waits and flies, in canvas units and seconds.</summary>
    public sealed class EndGameStarSettings
    {
        public float shiftUpAmount = 30f;
        public float shiftUpDuration = 0.5f;
        public float waitDuration = 0.5f;
        public float tweenDuration = 1f;
        public Curve shiftUpCurve = Curve.Linear((0f, 0f), (1f, 1f));
    }
}
