# What the scripts share: finding or installing what the game needs, and building it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Debian's names. The packages for windows and sound that the game's own libraries load, and what the tests run.
game_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libpulse0)
test_packages=(xvfb xdotool xclip)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the Debian packages that are missing. Other systems are trusted to have their equivalents.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qx "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    ${as_root[@]+"${as_root[@]}"} sh -c 'apt-get update -qq; DEBIAN_FRONTEND=noninteractive apt-get install -qq "$@"' \
        sh --no-install-recommends "${missing[@]}" >&2 ||
        fail "Some packages are missing. As root, run: apt-get install ${missing[*]}"
}

need_sdk() {
    dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null ||
        fail "Pomi is built with the .NET 10 SDK. Install it from https://dot.net and run this again."
}

# Builds a project, given by its folder, unless no source has changed since it was last built here.
build() {
    local project=$root/$1 output
    local stamp=$project/bin/built.stamp
    if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/*.props \
        \( -name bin -o -name obj -o -name art \) -prune -o -newer "$stamp" -print -quit)" ]; then
        return 0
    fi

    need_sdk
    echo "Building..." >&2
    mkdir -p "$project/bin" "$project/obj"
    touch "$stamp.new"
    output=$(dotnet build "$project" --verbosity quiet 2>&1) || fail "$(sort -u <<<"$output")"
    mv "$stamp.new" "$stamp"
}

# Builds the program in a project's folder if need be, and becomes it.
run() {
    local project=$1
    shift
    need_packages "${game_packages[@]}"
    build "$project"
    exec dotnet "$root/$project/bin/Debug/net10.0/$(basename "$project").dll" "$@"
}
