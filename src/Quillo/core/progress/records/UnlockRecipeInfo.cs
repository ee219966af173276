namespace Quillo.Core.Progress;

/// <summary>An unlocked recipe.</summary>
public class UnlockRecipeInfo
{
    public string name = "";
    /// <summary>Newly unlocked: the next order asks for it.</summary>
    public bool is_new;
}

public class UnlockRecipeInfoList
{
    public List<UnlockRecipeInfo> unlock_recipe_info_list = new();
}
