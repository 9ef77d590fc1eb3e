namespace com.quorvane.KOVA;

public sealed partial class PlayerHealthBar
{
    /// <summary>The barrier's bar and number.</summary>
    public sealed class BarrierDisplay
    {
        public GameObject[] roots = [];
        public Transform barrierBar = null!;
        public WorldText barrierText = null!;
    }

    /// <summary>The ring that fills during a reload, and the shots that are left before one.</summary>
    public sealed class ReloadDisplay
    {
        public GameObject? root;
        public Renderer? renderer;
        public GameObject? remainingShotsRoot;
        public WorldText? remainingShotsCount;
    }

    /// <summary>What plays for each kind of hit.</summary>
    public sealed class DamageFeedbacks
    {
        public FeedbackPlayer? normalHealthDamage;
        public FeedbackPlayer? criticalHealthDamage;
        public FeedbackPlayer? normalBarrierDamage;
        public FeedbackPlayer? criticalBarrierDamage;
    }

    /// <summary>The tokens that the hero carries in survival.</summary>
    public sealed class TokenBadge
    {
        public GameObject? root;
        public WorldText? text;
        public Animator? animator;
        public AnimatorString showTrigger;
        public AnimatorString hideTrigger;
        public AnimatorString balanceChangedTrigger;
    }
}
