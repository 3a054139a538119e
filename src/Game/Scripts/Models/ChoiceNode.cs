using VideoGameFramework.Managers;

namespace VideoGameFramework.Models;

/// <summary>A choice button.</summary>
public sealed class ChoiceNode() : BaseNode("选择节点")
{
    public string choiceText = "";
    public string description = "";

    /// <summary>Above 0, the second of the clip before it at which the button appears.</summary>
    public float appearTime;

    public List<VariableCondition> conditions = [];
    public List<VariableEffect> effects = [];
    public bool showWhenUnavailable;

    /// <summary>Empty for a hint made from the conditions.</summary>
    public string unavailableMessage = "";

    public bool requireAd;
    public bool isRewardAd;

    public override void Initialize()
    {
        choiceText = description = "";
        appearTime = -1;
        conditions = [];
        effects = [];
        requireAd = false;
        isRewardAd = true;
    }

    public override bool Validate() => base.Validate() && Require(choiceText, $"选择节点 {nodeId} 未设置选项文本");

    public bool CheckConditions(VariableManager variables) => isActive && conditions.TrueForAll(variables.CheckCondition);

    public void ApplyEffects(VariableManager variables) => effects.ForEach(variables.ApplyEffect);
}
