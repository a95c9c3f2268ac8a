using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelvora.Desktop;

/// <summary>Feeds the stage with input, steps it sixty times a second and draws it, until the game or the player wants out.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window, SdlAudio audio)
{
    /// <summary>After a stall the game catches up this far, and lets the rest of the lost time go.</summary>
    private const int MostStepsPerFrame = 6;

    /// <summary>A frame that comes this share of a step early still gets its step, so that a 60 Hz display never skips one.</summary>
    private const double EarlyShare = 0.2;

    private volatile bool _closed;
    private bool _minimised;
    private Scene? _drawnScene;

    public void Run()
    {
        // Logging out or Ctrl+C closes the game as the window's own button does, saving on the way.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        var clock = Stopwatch.StartNew();
        var simulated = -(double)Stage.StepSeconds;
        while (!_closed && !stage.WantsToQuit)
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
            {
                Handle(happened);
            }

            var now = clock.Elapsed.TotalSeconds;
            simulated = _minimised ? now : Math.Max(simulated, now - (MostStepsPerFrame * Stage.StepSeconds));
            var steps = (int)(((now - simulated) / Stage.StepSeconds) + EarlyShare);
            if (steps <= 0)
            {
                SDL_WaitEventTimeout(null, _minimised ? 250 : 1);
                continue;
            }

            for (var step = 0; step < steps && !stage.WantsToQuit; step++)
            {
                stage.Step();
                simulated += Stage.StepSeconds;
            }

            stage.Guard(audio.Pump);
            window.SetTyping(stage.Input.Focus is not null);
            window.Draw(stage);
            if (stage.Scene != _drawnScene)
            {
                // The scene before has let go of its pictures, and the new one has drawn its first frame.
                _drawnScene = stage.Scene;
                NativeHeap.Trim();
            }
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE or SDL_Scancode.SDL_SCANCODE_DELETE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_K => Key.K,
        _ => null,
    };

    // SDL reports a finger as a mouse too, so touch needs nothing of its own.
    private void Handle(SDL_Event happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostPress(window.ToStage(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PostMove(window.ToStage(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.PostKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.PostText(happened.text.GetText() ?? "");
                break;
        }
    }

    private void CloseOnSignal(PosixSignalContext signal) => signal.Cancel = _closed = true;

    private void SetMinimised(bool minimised)
    {
        if (minimised != _minimised)
        {
            _minimised = minimised;
            audio.SetPaused(minimised);
            stage.SetPaused(minimised);
        }
    }
}
