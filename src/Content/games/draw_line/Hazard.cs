namespace KeepersDay.Content.Games.DrawLine;

/// <summary>Something on a stage that can knock the keeper over. Points are (x, z) in metres, on the stage.</summary>
internal abstract record Hazard
{
    /// <summary>Puts it on the stage; the stage's root stands at the stage's place.</summary>
    public abstract void Build(StageBuilder stage);

    /// <summary>The same thing seen in a mirror along the stage's middle line.</summary>
    public abstract Hazard Mirrored();

    protected static Vector2 Flip(Vector2 point) => point with { X = -point.X };

    protected static Vector2[] Flip(Vector2[] points) => [.. points.Select(Flip)];
}

/// <summary>A rake in the grass: step on it and its handle flips up.</summary>
internal sealed record Rake(Vector2 At, float Yaw) : Hazard
{
    public override void Build(StageBuilder stage) => stage.AddRake(this);

    public override Hazard Mirrored() => this with { At = Flip(At), Yaw = -Yaw };
}

/// <summary>A pond, with a crocodile that lurks at a point and lunges at a keeper who comes near the bank.</summary>
internal sealed record Pond(Vector2 Center, Vector2 Size, Vector2 Lurk, Vector2 Lunge) : Hazard
{
    public override void Build(StageBuilder stage) => stage.AddPond(this);

    public override Hazard Mirrored() => new Pond(Flip(Center), Size, Flip(Lurk), Flip(Lunge));
}

/// <summary>A lion on its rounds, who chases a keeper that comes near.</summary>
internal sealed record Prowler(Vector2[] Round) : Hazard
{
    public override void Build(StageBuilder stage) => stage.AddProwler(this);

    public override Hazard Mirrored() => new Prowler(Flip(Round));
}

/// <summary>A grazing animal that wanders its round; it freezes in fright at the keeper, and bumping it is a fall.</summary>
internal sealed record Grazer(Vector2[] Round) : Hazard
{
    public override void Build(StageBuilder stage) => stage.AddGrazer(this);

    public override Hazard Mirrored() => new Grazer(Flip(Round));
}

/// <summary>An elephant that showers the ground before it now and then.</summary>
internal sealed record Sprayer(Vector2 At, float Yaw) : Hazard
{
    public override void Build(StageBuilder stage) => stage.AddSprayer(this);

    public override Hazard Mirrored() => new Sprayer(Flip(At), -Yaw);
}
