namespace Quillo.Core.Progress;

/// <summary>The stock of one ordinary ingredient.</summary>
public class IngInfo
{
    public string name = "";
    public int count;
}

public class IngInfoList
{
    public List<IngInfo> ing_info_list = new();
}
