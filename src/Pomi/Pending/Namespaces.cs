namespace Pomi.Aids { }
namespace Pomi.Data { }
namespace Pomi.Elements { }
namespace Pomi.Interface { }
namespace Pomi.Level { }
namespace Pomi.Menus { }
namespace Pomi.Services { }
namespace Pomi.Texts { }
