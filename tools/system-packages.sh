# Sourced by the commands in the root folder: what the game needs of a Debian or Ubuntu system.

to_play=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    fonts-mplus fonts-noto-core fonts-wqy-microhei)
to_test=("${to_play[@]}" xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "This needs the .NET 10 SDK, but there is no 'dotnet' command." >&2; exit 1; }

# Installs those of the packages that are missing, and says so. Other systems bring their own fonts and drivers.
install_missing() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -cx installed) != 0 ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing the system packages that are missing: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get -qq update >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -y -o DPkg::Lock::Timeout=120 \
        --no-install-recommends install "${missing[@]}" >/dev/null && return 0
    echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
    return 1
}

# Builds a project in Release, silently unless that fails, and prints the path of its assembly.
build_release() {
    local output
    output=$(dotnet build "$1" -c Release -v quiet -t:Build -getProperty:TargetPath) || { echo "$output" >&2; return 1; }
    echo "$output"
}
