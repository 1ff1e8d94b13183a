# Sourced by play.sh and test.sh: the system packages, by their Debian and Ubuntu names.
GAME_PACKAGES=(fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji libfontconfig1 libgl1 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

# Installs those of the packages that are missing. Where it may not, it names them and goes on.
install_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    "${as_root[@]}" apt-get update -qq >/dev/null 2>&1 &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
        echo "These packages are missing and could not be installed: ${missing[*]}" >&2
}
