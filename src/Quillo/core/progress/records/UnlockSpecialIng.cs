namespace Quillo.Core.Progress;

/// <summary>The stock of one special ingredient.</summary>
public class UnlockSpecialIng
{
    public string name = "";
    public int count;
}

public class UnlockSpecialIngList
{
    public List<UnlockSpecialIng> unlock_special_ing_list = new();
}
