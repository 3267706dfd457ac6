namespace Zedaz.Client.MyInfo;

public enum EnviormentCondition { Equals = 0, NotEquals = 1 }

/// <summary>One condition on the edition's store.</summary>
public sealed record MyInfoEnviormentCondition(eSTORE_TYPE storeType, EnviormentCondition condition)
{
    public bool IsCondition() => condition switch
    {
        EnviormentCondition.Equals => ZKW_Environment.GetStoreType() == storeType,
        EnviormentCondition.NotEquals => ZKW_Environment.GetStoreType() != storeType,
        _ => false,
    };
}

/// <summary>Shows its object exactly in the editions whose store meets every condition.</summary>
public sealed class MyInfoEnviromentObject(Node target, params MyInfoEnviormentCondition[] conditions)
{
    public IReadOnlyList<MyInfoEnviormentCondition> condtionList => conditions;

    public void Initialize() => target.SetActive(conditions.All(condition => condition.IsCondition()));
}

/// <summary>A figure beside its limit, the figure coloured by whether it is under the limit.</summary>
public sealed class CurrentLimitPairText(Label currentText, Label limitText)
{
    public Label CurrentText => currentText;

    public void Set(string current, Color color, string limit)
    {
        currentText.Text = current;
        currentText.Color = color;
        limitText.Text = $"(한도: {limit})";
    }
}
