// Counts the pictures that a program sends to the X server, as the software renderer sends each one whole, in a
// counter that another process reads from a file: loaded by LD_PRELOAD, with the file named by PICTURE_COUNT_FILE.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <fcntl.h>
#include <stdlib.h>
#include <sys/mman.h>
#include <unistd.h>

typedef int (*put_image)(void *, unsigned long, void *, void *, int, int, int, int, unsigned, unsigned);
typedef int (*shm_put_image)(void *, unsigned long, void *, void *, int, int, int, int, unsigned, unsigned, int);

static volatile long *shown;

__attribute__((constructor)) static void open_counter(void) {
    const char *path = getenv("PICTURE_COUNT_FILE");
    int file = path ? open(path, O_RDWR | O_CREAT, 0644) : -1;
    if (file < 0 || ftruncate(file, sizeof(long)) != 0)
        return;
    void *counter = mmap(NULL, sizeof(long), PROT_READ | PROT_WRITE, MAP_SHARED, file, 0);
    close(file);
    if (counter != MAP_FAILED)
        shown = counter;
}

// The library's own function: a program that opens the graphics driver as its own, as the game's window library does,
// keeps the X libraries out of the symbols that the loader searches next.
static void *real_function(const char *library, const char *name) {
    void *function = dlsym(RTLD_NEXT, name);
    void *opened = function ? NULL : dlopen(library, RTLD_LAZY);
    return function ? function : opened ? dlsym(opened, name) : NULL;
}

static void count(void) {
    if (shown)
        __atomic_add_fetch(shown, 1, __ATOMIC_RELAXED);
}

int XShmPutImage(void *display, unsigned long drawable, void *gc, void *image, int src_x, int src_y, int x, int y,
                 unsigned width, unsigned height, int send_event) {
    static shm_put_image real;
    if (!real)
        real = (shm_put_image)real_function("libXext.so.6", "XShmPutImage");
    count();
    return real(display, drawable, gc, image, src_x, src_y, x, y, width, height, send_event);
}

int XPutImage(void *display, unsigned long drawable, void *gc, void *image, int src_x, int src_y, int x, int y,
              unsigned width, unsigned height) {
    static put_image real;
    if (!real)
        real = (put_image)real_function("libX11.so.6", "XPutImage");
    count();
    return real(display, drawable, gc, image, src_x, src_y, x, y, width, height);
}
