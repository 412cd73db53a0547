namespace Vantrel;

/// <summary>Every touch sample since the last frame, from the Java input agent, so that no quick tap is lost.</summary>
public static class SubFrameInput
{
    private static Agent? s_Agent;

    public static int touchCount => TheAgent.TouchCount();

    private static Agent TheAgent => s_Agent ??= new Agent(FindAgent());

    /// <summary>Once a frame, before any sample is read.</summary>
    public static void Update() => TheAgent.Update(Input.IsMultiTouchEnabled);

    /// <summary>How many samples of a finger came before its latest one.</summary>
    public static int GetBackTouchCount(int index) => TheAgent.BackTouchCount(index);

    /// <param name="index">The finger.</param>
    /// <param name="backIndex">0 for the latest sample, higher for earlier ones.</param>
    public static ConciseTouch GetTouch(int index, int backIndex)
    {
        Agent agent = TheAgent;
        agent.ReadTouch(index, backIndex);
        Vector2 position = new Vector2(agent.PositionX(), agent.PositionY()) * Screen.Size;
        return new ConciseTouch(agent.FingerId(), agent.DeltaTime(), position, (TouchPhase)agent.TouchPhase());
    }

    /// <summary>This platform's agent needs no telling.</summary>
    public static void CancelAllTouches() { }

    internal static void ResetStatics() => s_Agent = null;

    private static JavaObject FindAgent()
    {
        try
        {
            return VantApp_AndroidJava.GetCurrentActivity().Get<JavaObject>("mInputAgent");
        }
        catch (JavaException)
        {
            var mimic = new Mimic();
            JavaObject substitute =
                JavaObject.Class("com.vantrel.inputagent.AgentSubstitute").Call<JavaObject>("build", mimic);
            mimic.WriteTo(substitute);
            return substitute;
        }
    }

    /// <summary>The agent's members, looked up once so that a frame's reads allocate nothing.</summary>
    private sealed class Agent(JavaObject java)
    {
        public readonly Func<int> TouchCount = java.Method<Func<int>>("touchCount");
        public readonly Func<int, int> BackTouchCount = java.Method<Func<int, int>>("backTouchCount");
        public readonly Action<int, int> ReadTouch = java.Method<Action<int, int>>("readTouch");
        public readonly Action<bool> Update = java.Method<Action<bool>>("update");
        public readonly Func<int> FingerId = java.Reader<int>("fingerId");
        public readonly Func<float> DeltaTime = java.Reader<float>("deltaTime");
        public readonly Func<float> PositionX = java.Reader<float>("position_x");
        public readonly Func<float> PositionY = java.Reader<float>("position_y");
        public readonly Func<int> TouchPhase = java.Reader<int>("touchPhase");
    }

    /// <summary>Stands in for a missing agent with the platform's latest touch, which has no history.</summary>
    private sealed class Mimic() : JavaProxy("com.vantrel.inputagent.AgentMimic")
    {
        private Action<int> m_SetFingerId = null!;
        private Action<int> m_SetPhase = null!;
        private Action<float> m_SetDeltaTime = null!;
        private Action<float> m_SetX = null!;
        private Action<float> m_SetY = null!;

        public int touchCount() => Math.Min(Input.Game.Touches.Length, 1);

        public int backTouchCount(int index) => 0;

        public void readTouch(int index, int backIndex)
        {
            Touch touch = Input.Game.Touches[^1];
            m_SetFingerId(index);
            m_SetPhase((int)touch.Phase);
            m_SetDeltaTime(Time.UnscaledDelta);
            m_SetX(touch.Position.X / Screen.Width);
            m_SetY(touch.Position.Y / Screen.Height);
        }

        public void update(bool multiTouchEnabled) { }

        internal void WriteTo(JavaObject agent)
        {
            m_SetFingerId = agent.Writer<int>("fingerId");
            m_SetPhase = agent.Writer<int>("touchPhase");
            m_SetDeltaTime = agent.Writer<float>("deltaTime");
            m_SetX = agent.Writer<float>("position_x");
            m_SetY = agent.Writer<float>("position_y");
        }
    }
}
