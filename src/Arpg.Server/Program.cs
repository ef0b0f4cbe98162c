using Arpg.Server.Hosting;
using Arpg.Server.Rules;

// Standalone: dotnet run --project src/Arpg.Server -- --urls http://127.0.0.1:5080
var builder = WebApplication.CreateSlimBuilder(args);
var settings = builder.Configuration.GetSection("Server").Get<ServerSettings>() ?? new ServerSettings();
ServerApp.AddServices(builder.Services, settings, TimeProvider.System, new GameRules());
var app = builder.Build();
ServerApp.MapEndpoints(app);
app.Run();
