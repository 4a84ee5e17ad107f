namespace Pomi.Aids { internal static class Pending; }
namespace Pomi.Data { internal static class Pending; }
namespace Pomi.Elements { internal static class Pending; }
namespace Pomi.Interface { internal static class Pending; }
namespace Pomi.Level { internal static class Pending; }
namespace Pomi.Menus { internal static class Pending; }
namespace Pomi.Services { internal static class Pending; }
namespace Pomi.Texts { internal static class Pending; }
