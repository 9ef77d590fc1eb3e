namespace com.quorvane.KOVA;

/// <summary>A number of blueprints of one slot, tokens of one car or posters of one hero.</summary>
public sealed class DropToken
{
    public TokenType tokenType;
    public string tokenID = "";
    public int tokenValue;
    public TokenCategory tokenCategory;

    public DropToken() { }

    public DropToken(DropToken other)
    {
        tokenType = other.tokenType;
        tokenID = other.tokenID;
        tokenValue = other.tokenValue;
        tokenCategory = other.tokenCategory;
    }
}
