/*
 * Holds what one card shows, what it requires and what choosing it changes. The base constructor
 * runs Initialize for the defaults, while CheckConditions and ApplyEffects leave the work on each
 * entry to the VariableManager passed in.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Models;

/// <summary>One card of a fan.</summary>
public sealed class CardNode() : BaseNode("卡牌节点")
{
    public string cardImagePath = "";
    public Vector2 cardSize;

    /// <summary>The opening of the whole fan in degrees; its first card decides.</summary>
    public float fanAngle;

    public List<VariableCondition> conditions = [];
    public List<VariableEffect> effects = [];
    public bool showWhenUnavailable;
    public string unavailableMessage = "";
    public float animationDuration;
    public string description = "";
    public bool requireAd;

    /// <summary>
    /// Runs after the field initializers, so the values set here are the ones a new card starts
    /// with.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        cardImagePath = unavailableMessage = description = "";
        cardSize = new Vector2(200, 300);
        fanAngle = 30;
        conditions = [];
        effects = [];
        showWhenUnavailable = true;
        animationDuration = 0.5f;
        requireAd = false;
    }

    public override bool Validate() => base.Validate() && Require(cardImagePath, $"卡牌节点 {nodeId} 未设置卡牌图片路径");

    /// <summary>
    /// A card without conditions passes, but an inactive one never does.
    /// </summary>
    public bool CheckConditions(VariableManager variables) => isActive && conditions.TrueForAll(variables.CheckCondition);

    /// <summary>
    /// Runs the effects in list order without testing the conditions first.
    /// </summary>
    public void ApplyEffects(VariableManager variables) => effects.ForEach(variables.ApplyEffect);
}
