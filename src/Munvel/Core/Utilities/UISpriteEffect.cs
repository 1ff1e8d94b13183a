namespace Munvel.Core;

/// <summary>Draws the sprite that it is attached to normal, grey or bright.</summary>
public sealed class UISpriteEffect : Component
{
    private Sprite? uiSprite;

    public enum TYPE
    {
        Normal,
        Gray,
        Bright,
    }

    public TYPE effectType { get; set; }

    public void SetEffect(TYPE type)
    {
        if (uiSprite is not null)
        {
            effectType = type;
            uiSprite.Bright(type == TYPE.Bright);
            uiSprite.GrayScale(type == TYPE.Gray);
        }
    }

    protected override void Start()
    {
        uiSprite = Node as Sprite;
        SetEffect(effectType);
    }
}
