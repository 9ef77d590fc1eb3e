/*
 * Animates the mission stars of the looting end screen, one frame per call. Each active path goes
 * from ShiftingUp, through a wait, to MovingToDestination, and its elapsed time returns to zero at
 * each change of state. Rise handles the first part and Fly the last, where the star's value is
 * added to the mission stars. Callers repeat UpdateStars until it returns false.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EndGame
{
    /// <summary>Moves the mission stars: up from the bar, a pause, then over to the missions bar.</summary>
    /// <returns>Whether any is still on its way.</returns>
    private bool UpdateStars()
    {
        TweenSprites pool = gameManager.UI.TweenSprites;
        bool anyActive = false;
        for (int i = 0; i < pool.starCount; i++)
        {
            TweenCurve path = pool.starTweens[i];
            if (!path.active)
                continue;
            // Set before the move, so a star that lands in this call still counts and the caller
            // comes back once more.
            anyActive = true;
            path.elapsed += Time.DeltaTime;
            if (path.animState == TweenCurve.State.ShiftingUp)
                Rise(pool.stars[i], path, pool.endGameStarSettings);
            else if (path.animState == TweenCurve.State.MovingToDestination)
                Fly(pool.stars[i], path, pool.endGameStarSettings.tweenDuration);
            else if (path.elapsed >= pool.endGameStarSettings.waitDuration)
                (path.animState, path.elapsed) = (TweenCurve.State.MovingToDestination, 0f);
        }
        return anyActive;
    }

    private static void Rise(TweenStar star, TweenCurve path, TweenSprites.EndGameStarSettings settings)
    {
        Vector2 top = path.controlPoints[0];
        if (path.elapsed < settings.shiftUpDuration)
        {
            float share = Maths.Clamp01(path.elapsed / settings.shiftUpDuration);
            // The distance still to climb: with an amount of 40 and a curve value of 0.25, the
            // star is 30 below the top.
            float below = settings.shiftUpAmount * (1f - settings.shiftUpCurve.Evaluate(share));
            star.SetPosition(new Vector3(top.X, top.Y - below, 0f));
            star.SetAlpha(share);
            return;
        }
        (path.animState, path.elapsed) = (TweenCurve.State.Waiting, 0f);
        // Sets the end state outright, since the last frame of the rise may have stopped short of
        // it.
        star.SetPosition(top.ToVector3());
        star.SetTextActive(false);
        star.SetAlpha(1f);
    }

    private void Fly(TweenStar star, TweenCurve path, float duration)
    {
        if (path.elapsed < duration)
        {
            star.SetPosition(path.CalculateBezierPoint(Maths.Clamp01(path.elapsed / duration)));
            return;
        }
        star.SetActive(false);
        // Ends the path, so that its value is added once only.
        path.active = false;
        // Added on landing and not before, so the bar grows as each star arrives.
        StartProgress.missionStars += path.value;
        RefreshMissionsBar();
    }
}
