namespace Quorvel.Game.Data.Tables;

/// <summary>One step of a tutorial guide.</summary>
public sealed class DRGuideStep : GameTableRow
{
    public string CameraMove { get; private set; } = "";

    /// <summary>1 fades the mask in after <see cref="Delay"/>.</summary>
    public int MaskSwitch { get; private set; }

    /// <summary>Holes "w_h,x_y_z" joined by "|"; empty for no mask.</summary>
    public string Mask { get; private set; } = "";

    /// <summary>Percent; negative for the usual dialog shade.</summary>
    public int MaskAlpha { get; private set; }

    public int FinishType { get; private set; }

    public string FinishParameter { get; private set; } = "";

    public int StartEventType { get; private set; }

    public string StartEventParameter { get; private set; } = "";

    public int EndEventType { get; private set; }

    public string EndEventParameter { get; private set; } = "";

    /// <summary>"x_y_z|rx_ry_rz[|sx_sy]"; empty for no hand.</summary>
    public string HandShow { get; private set; } = "";

    /// <summary>2 arrow, 3 double tap, 4 tap, 5 pinch, otherwise the plain hand.</summary>
    public int HandType { get; private set; }

    /// <summary>Milliseconds.</summary>
    public int Delay { get; private set; }

    /// <summary>"-1", "Building_" with an optional grid id, or an object path.</summary>
    public string MaskFollowPath { get; private set; } = "";

    /// <summary>Title of the conversation to play; empty for none.</summary>
    public string Conversation { get; private set; } = "";

    /// <summary>1 scales the holes with the interface.</summary>
    public int UIAdapt { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        CameraMove = columns.Text(nameof(CameraMove));
        MaskSwitch = columns.Int(nameof(MaskSwitch));
        Mask = columns.Text(nameof(Mask));
        MaskAlpha = columns.Int(nameof(MaskAlpha));
        FinishType = columns.Int(nameof(FinishType));
        FinishParameter = columns.Text(nameof(FinishParameter));
        StartEventType = columns.Int(nameof(StartEventType));
        StartEventParameter = columns.Text(nameof(StartEventParameter));
        EndEventType = columns.Int(nameof(EndEventType));
        EndEventParameter = columns.Text(nameof(EndEventParameter));
        HandShow = columns.Text(nameof(HandShow));
        HandType = columns.Int(nameof(HandType));
        Delay = columns.Int(nameof(Delay));
        MaskFollowPath = columns.Text(nameof(MaskFollowPath));
        Conversation = columns.Text(nameof(Conversation));
        UIAdapt = columns.Int(nameof(UIAdapt));
    }
}
