# Sourced by ./play, ./test and ./bench: the Debian packages that each needs, and how to get the absent ones.

PLAY_PACKAGES=(
    libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    fontconfig fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji
)
WINDOW_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xdotool)
TEST_PACKAGES=("${WINDOW_PACKAGES[@]}" flatbuffers-compiler)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_packages() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed: install it and try again." >&2
        exit 1
    fi
    if ! command -v apt-get >/dev/null; then
        echo "No apt-get here. If something fails, install your system's form of: $*" >&2
        return
    fi

    local missing=() package
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local root=()
    [ "$(id -u)" -eq 0 ] || root=(sudo)
    echo "Installing: ${missing[*]}" >&2
    "${root[@]}" apt-get update -qq >&2
    "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds in Release, and speaks only when the build fails.
build_quietly() {
    local output
    if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}
