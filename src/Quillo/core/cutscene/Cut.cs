namespace Quillo.Core.Cutscene;

/// <summary>A cut-scene script: its frames and how they are shown.</summary>
public class Cut
{
    public List<CutFrame> cut_list = new();
    public string show_type = "char";
    public string img_type = "fade";
}

/// <summary>One frame of a cut scene: a line and a picture.</summary>
public class CutFrame
{
    public string desc = "";
    public string img = "";
}
