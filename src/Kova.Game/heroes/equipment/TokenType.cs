namespace com.quorvane.KOVA;

/// <summary>The blueprint kinds: one for each equipment slot, numbered one above it.</summary>
public enum TokenType
{
    None = 0,
    Weapon = 1,
    Armour = 2,
    Attachment = 3,
    Helmet = 4,
    Gadget = 5,
    Boot = 6,
}
