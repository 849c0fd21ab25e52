using Raylib_cs;

// The floor of the start-up benchmark: a window of the game's size opened, drawn once and closed.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(720, 1280, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.EndDrawing();
Raylib.CloseWindow();
