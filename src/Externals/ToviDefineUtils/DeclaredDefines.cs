using Tovi.DefineUtils;

[assembly: DeclareDefine("DEVELOPMENT_BUILD", "Behave as a debug build")]
[assembly: DeclareDefine("INTERNAL_BUILD", "Behave as a build for internal testing")]
[assembly: DeclareDefine("ENABLE_ASSERT", "Check assertions outside development builds")]
[assembly: DeclareDefine("ENABLE_ERROR_CONSOLE", "Show runtime errors on screen outside development builds")]
[assembly: DeclareDefine("ENABLE_FPS", "Show the frame-rate counter outside development builds")]
[assembly: DeclareDefine("DISABLE_FPS", "Hide the frame-rate counter in development builds")]
[assembly: DeclareDefine("ENABLE_LOG_WRITER", "Write the runtime log to a file in the persistent data folder")]
[assembly: DeclareDefine("FREE_VERSION", "Build the free edition")]
[assembly: DeclareDefine("SOFTLAUNCH", "Build the soft-launch version")]
