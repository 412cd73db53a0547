using static Brindleway.Tools.IslandView;

namespace Brindleway.Tools;

/// <summary>Plays the joystick walker: from cell to cell, by the shortest way to grass that still stands.</summary>
internal sealed class Steerer
{
    private static readonly Vector2[] s_sideways = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    private (Vector2 Cell, Vector2 Next)? _move;

    /// <summary>
    /// The drag that moves the walker that way. It is short of a full one, which would pull the joystick along.
    /// </summary>
    public static Vector2 DragToward(Vector2 direction)
    {
        var onScreen = Vector3.Transform(new Vector3(direction.X, 0, direction.Y), Angles.Yaw(-cPlayer.JoystickYaw));
        float length = 0.8f * cPlayer.m_fJoystickMaxDragDistance * Screen.Width;
        return new Vector2(onScreen.X, onScreen.Z).Direction() * length;
    }

    /// <summary>Where the finger should be now, from where it went down.</summary>
    public Vector2 ChooseDrag()
    {
        Vector2 centre = Locate(Main.Player.Node);
        Vector2 here = CellOf(centre);
        if (_move is not { } move || move.Cell != here || move.Next == here)
        {
            HashSet<Vector2> grassy = [.. StandingGrass().Select(CellOf)];
            Dictionary<Vector2, int> steps = MovesToGoal(grassy.Contains, distance => distance == 1);
            IEnumerable<Vector2> choices = s_sideways.Select(side => here + side).Prepend(here);
            _move = move = (here, choices.MinBy(cell => steps.GetValueOrDefault(cell, int.MaxValue)));
        }

        return move.Next == here ? Vector2.Zero : DragToward(move.Next - centre);
    }
}
