namespace com.quorvane.KOVA.ui;

/// <summary>What a character says, page by page.</summary>
public sealed class DialogDefinition
{
    /// <summary>The tens digit selects the speaker.</summary>
    public enum FacialExpression
    {
        GreysonNetural = 0,
        GreysonSerious = 1,
        GreysonRelaxed = 2,
        GreysonIntense = 3,
        MerchantNeutral = 10,
        MerchantSmiling = 11,
        MerchantNeutralSmall = 12,
        MerchantSmilingSmall = 13,
        SofiaCapSmile = 20,
        SofiaCapTalking = 21,
        SofiaIdleSmile = 22,
        SofiaThumbsup = 23,
        SofiaWorried = 24,
    }

    public string id = "";
    public DialogDefinitionPage[] pages = [];

    /// <summary>One line, and the face that says it.</summary>
    public sealed class DialogDefinitionPage
    {
        [LocaliseKey]
        public string localisationTextID = "";
        public string soundEvent = "";
        public FacialExpression facialExpression;

        /// <summary>The icon that floats in with the page; 0 for none.</summary>
        public int floatingIconType;
    }
}
