namespace Quillo.Core.Progress;

/// <summary>An owned plate, deco or interior.</summary>
public class DecoUpgradeInfo
{
    public string name = "";
    /// <summary>"dish", "deco" or "interior".</summary>
    public string type = "";
}

public class DecoUpgradeInfoList
{
    public List<DecoUpgradeInfo> deco_upgrade_info_list = new();
}
